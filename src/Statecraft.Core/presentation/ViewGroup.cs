/*
 * Gathers the match screen's view interfaces into one object that is filled through a nested
 * builder and then read through properties. The builder creates its group at once, each setter
 * stores a view straight into that group and returns the builder for chaining, and build() hands
 * the same group over. The setters can run in any order, because each writes properties that no
 * other setter touches. Nothing checks that a view was supplied, so a skipped setter simply leaves
 * its property null and readers have to allow for that.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The views of the match screen, handed to the match display by the scene; a view the scene lacks is absent
/// (null), and what would show it does nothing. Made with <see cref="Builder"/>.
/// </summary>
public sealed class ViewGroup
{
    /// <summary>
    /// Like the properties below, this is null until the matching builder setter has run. The
    /// private setter keeps outside code from replacing a view, while the nested Builder can still
    /// assign it because a nested type may use its containing type's private members.
    /// </summary>
    public IBuiltsGroupView? builtsGroup { get; private set; }

    public IUserTurnMenuView? userTurnMenu { get; private set; }

    public IUserSubMenuView? userSubMenu { get; private set; }

    public IEventDialogView? eventDialog { get; private set; }

    public IMoneyReportDialogView? moneyReportDialog { get; private set; }

    public IPeopleIncDialogView? peopleIncDialog { get; private set; }

    public IPeopleDecDialogView? peopleDecDialog { get; private set; }

    public IBuyDialogView? buyDialog { get; private set; }

    public IFacListDialogView? facListDialog { get; private set; }

    public IPolicyListDialogView? policyListDialog { get; private set; }

    public ITransferDialogView? transferDialog { get; private set; }

    public IFacUpgradeDialogView? facUpgradeDialog { get; private set; }

    public IFacDetailDialogView? facDetailDialog { get; private set; }

    public IPolicyDetailDialogView? policyDetailDialog { get; private set; }

    public IPlayerSelectDialogView? playerSelectDialog { get; private set; }

    public IPatentDialogView? patentDialog { get; private set; }

    public ILandUseDialogView? landUseDialog { get; private set; }

    public ICardSelectDialogView? cardSelectDialog { get; private set; }

    public ICardListDialogView? cardListDialog { get; private set; }

    public IEventListDialogView? eventListDialog { get; private set; }

    public IWarDialogView? warDialog { get; private set; }

    public IHandDialogView? handDialog { get; private set; }

    /// <summary>
    /// TurnStartDisplay.Show takes a view of this type as nullable and calls it through "?.", so
    /// with null the call is skipped and its arguments are not evaluated either.
    /// </summary>
    public ITurnInfoView? turnInfo { get; private set; }

    public IUserInfoListView? userInfoList { get; private set; }

    /// <summary>
    /// The UserDetailContent methods that fill a view of this type declare it non-nullable and call
    /// it directly, so a null here must be ruled out before it is passed to them.
    /// </summary>
    public IUserDetailDialogView? userDetailDialog { get; private set; }

    public IConfigDialogView? settingsDialog { get; private set; }

    public IMessageDialogView? messageDialog { get; private set; }

    public IOtherPlayerMessageView? otherPlayerMessage { get; private set; }

    public ITurnMessageView? turnMessage { get; private set; }

    public IButtonView? exitButton { get; private set; }

    public IAbortDialogView? abortDialog { get; private set; }

    /// <summary>
    /// The two balloons share one interface type, so only the property name tells them apart;
    /// setBalloon fills both in one call.
    /// </summary>
    public IBalloonView? balloon1 { get; private set; }

    public IBalloonView? balloon2 { get; private set; }

    /// <summary>Fills a view group one view at a time.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Created together with the builder and never swapped for another, so one builder serves
        /// exactly one group. A second, independent group needs a second builder.
        /// </summary>
        private readonly ViewGroup vg = new();

        /// <summary>
        /// Stores the view and returns this same builder, so calls can be chained, as in
        /// setBuiltsGroup(a).setUserTurnMenu(b).build(). Calling a setter twice keeps only the
        /// later view. The other setters follow the same pattern.
        /// </summary>
        public Builder setBuiltsGroup(IBuiltsGroupView view)
        {
            vg.builtsGroup = view;
            return this;
        }

        public Builder setUserTurnMenu(IUserTurnMenuView view)
        {
            vg.userTurnMenu = view;
            return this;
        }

        public Builder setUserSubMenu(IUserSubMenuView view)
        {
            vg.userSubMenu = view;
            return this;
        }

        public Builder setEventDialog(IEventDialogView view)
        {
            vg.eventDialog = view;
            return this;
        }

        public Builder setMoneyReportDialog(IMoneyReportDialogView view)
        {
            vg.moneyReportDialog = view;
            return this;
        }

        public Builder setPeopleIncDialog(IPeopleIncDialogView view)
        {
            vg.peopleIncDialog = view;
            return this;
        }

        public Builder setPeopleDecDialog(IPeopleDecDialogView view)
        {
            vg.peopleDecDialog = view;
            return this;
        }

        public Builder setBuyDialog(IBuyDialogView view)
        {
            vg.buyDialog = view;
            return this;
        }

        public Builder setFacListDialog(IFacListDialogView view)
        {
            vg.facListDialog = view;
            return this;
        }

        public Builder setPolicyListDialog(IPolicyListDialogView view)
        {
            vg.policyListDialog = view;
            return this;
        }

        public Builder setTransferDialog(ITransferDialogView view)
        {
            vg.transferDialog = view;
            return this;
        }

        public Builder setFacUpgradeDialog(IFacUpgradeDialogView view)
        {
            vg.facUpgradeDialog = view;
            return this;
        }

        public Builder setFacDetailDialog(IFacDetailDialogView view)
        {
            vg.facDetailDialog = view;
            return this;
        }

        public Builder setPolicyDetailDialog(IPolicyDetailDialogView view)
        {
            vg.policyDetailDialog = view;
            return this;
        }

        public Builder setPlayerSelectDialog(IPlayerSelectDialogView view)
        {
            vg.playerSelectDialog = view;
            return this;
        }

        public Builder setPatentDialog(IPatentDialogView view)
        {
            vg.patentDialog = view;
            return this;
        }

        public Builder setLandUseDialog(ILandUseDialogView view)
        {
            vg.landUseDialog = view;
            return this;
        }

        public Builder setCardSelectDialog(ICardSelectDialogView view)
        {
            vg.cardSelectDialog = view;
            return this;
        }

        public Builder setCardListDialog(ICardListDialogView view)
        {
            vg.cardListDialog = view;
            return this;
        }

        public Builder setEventListDialog(IEventListDialogView view)
        {
            vg.eventListDialog = view;
            return this;
        }

        public Builder setWarDialog(IWarDialogView view)
        {
            vg.warDialog = view;
            return this;
        }

        public Builder setHandDialog(IHandDialogView view)
        {
            vg.handDialog = view;
            return this;
        }

        public Builder setTurnInfo(ITurnInfoView view)
        {
            vg.turnInfo = view;
            return this;
        }

        public Builder setUserInfoList(IUserInfoListView view)
        {
            vg.userInfoList = view;
            return this;
        }

        public Builder setUserDetailDialog(IUserDetailDialogView view)
        {
            vg.userDetailDialog = view;
            return this;
        }

        /// <summary>
        /// Fills settingsDialog, although the interface it takes is named for config rather than
        /// settings.
        /// </summary>
        public Builder setSettingsDialog(IConfigDialogView view)
        {
            vg.settingsDialog = view;
            return this;
        }

        public Builder setMessageDialog(IMessageDialogView view)
        {
            vg.messageDialog = view;
            return this;
        }

        public Builder setOtherPlayerMessage(IOtherPlayerMessageView view)
        {
            vg.otherPlayerMessage = view;
            return this;
        }

        public Builder setTurnMessage(ITurnMessageView view)
        {
            vg.turnMessage = view;
            return this;
        }

        public Builder setExitButton(IButtonView view)
        {
            vg.exitButton = view;
            return this;
        }

        public Builder setAbortDialog(IAbortDialogView view)
        {
            vg.abortDialog = view;
            return this;
        }

        /// <summary>
        /// Takes both balloons at once, so neither can be set alone. The order matters: the first
        /// argument becomes balloon1 and the second balloon2, and since both have the same type,
        /// the compiler accepts them swapped.
        /// </summary>
        public Builder setBalloon(IBalloonView b1, IBalloonView b2)
        {
            vg.balloon1 = b1;
            vg.balloon2 = b2;
            return this;
        }

        /// <summary>
        /// Returns the group being filled, not a copy, and does not check which views are present.
        /// A setter called on the builder afterwards therefore still changes the group already
        /// handed out, and a second build() returns the same object.
        /// </summary>
        public ViewGroup build() => vg;
    }
}
