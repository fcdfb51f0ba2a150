/*
 * Fills a card-detail dialog with a policy card's face, built anew at each setData.
 */
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>One policy card's face with its play button.</summary>
public sealed class PolicyDetailDialogView : CardDetailView, IPolicyDetailDialogView
{
    private readonly TextDataList texts;

    public PolicyDetailDialogView(SceneContext context, ModalLayer modal, TextDataList texts)
        : base(context, modal, PolicyListDialogView.Colour)
    {
        this.texts = texts;
    }

    /// <summary>
    /// The empty list stands where a facility card has its cost, staff and income, as a policy is
    /// shown without such figures.
    /// </summary>
    public void setData(PolicyCardData data) =>
        face.content = new CardFaceContent(data.getImageFile(), data.getTitle(), CardColours.Policy, texts.getCardTypeNameStr(CARD_T_KEY.POLICY), [], data.getDescription());
}
