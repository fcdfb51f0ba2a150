/*
 * Creates the match screen's dialog views and registers them on a view group builder, all sharing
 * one modal layer. The caller passes in the builder, adds its own board widgets to the one
 * returned and then builds the group. The same modal layer has to be the one the scene updates and
 * draws, since the views are tied to it here.
 */
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Match.Dialogs;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>Every dialog view of the match screen, on one modal layer; the match and the tutorial scenes both show them.</summary>
public static class MatchDialogViews
{
    /// <summary>
    /// Returns the builder unbuilt so that the call can head a longer chain, as the match scene
    /// does with its menus, balloons and exit button.
    /// </summary>
    public static ViewGroup.Builder addTo(ViewGroup.Builder builder, SceneContext context, ModalLayer modal)
    {
        var texts = context.device.texts;
        // Captions such as OK come from the desktop texts, opened in the same language as the
        // device's match texts so that the two don't mix on one dialog.
        var desktop = new DesktopTexts(ResourceStore.Current, texts.Language);
        var ok = desktop.get(DesktopTexts.Key.OK);
        // Captions are passed as plain strings looked up during this call, so a later change of
        // language does not alter the strings handed over here.
        return builder
            .setEventDialog(new EventDialogView(context, modal, context.device.cards, ok))
            .setMoneyReportDialog(new MoneyReportDialogView(context, modal, ok))
            .setPeopleIncDialog(new PeopleIncDialogView(context, modal, ok))
            .setPeopleDecDialog(new PeopleDecDialogView(context, modal, ok, desktop.get(DesktopTexts.Key.CANCEL)))
            .setSettingsDialog(new SettingsDialogView(context, modal, ok))
            .setMessageDialog(new MessageDialogView(context, modal, "Statecraft", ok))
            .setAbortDialog(new AbortDialogView(context, modal))
            .setBuyDialog(new BuyDialogView(context, modal))
            .setFacListDialog(new FacListDialogView(context, modal, texts))
            .setFacDetailDialog(new FacDetailDialogView(context, modal, texts))
            .setFacUpgradeDialog(new UpgradeDialogView(context, modal))
            .setTransferDialog(new TransferDialogView(context, modal))
            .setPolicyListDialog(new PolicyListDialogView(context, modal))
            .setPolicyDetailDialog(new PolicyDetailDialogView(context, modal, texts))
            .setPlayerSelectDialog(new PlayerSelectDialogView(context, modal))
            .setPatentDialog(new PatentDialogView(context, modal))
            .setLandUseDialog(new LandUseDialogView(context, modal, ok))
            .setCardSelectDialog(new CardSelectDialogView(context, modal, ok))
            .setWarDialog(new WarDialogView(context, modal))
            .setCardListDialog(new CardListDialogView(context, modal, withMode: false))
            .setEventListDialog(new EventListDialogView(context, modal, withMode: false))
            .setHandDialog(new HandDialogView(context, modal))
            .setUserDetailDialog(new UserDetailDialogView(context, modal));
    }
}
