/*
 * Fills a card-detail dialog with one facility card, its cost scaled by the land rate and its
 * income by the income rate. The setters for rates and captions merely store values; setData reads
 * them once to build the finished face, so they must be called before it.
 */
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>One facility card's face with its cost at the player's land and the build button.</summary>
public sealed class FacDetailDialogView : CardDetailView, IFacDetailDialogView
{
    private readonly TextDataList texts;
    private string[] labels = ["", "", ""];
    private float rate = 1;
    private float landRate = 1;

    public FacDetailDialogView(SceneContext context, ModalLayer modal, TextDataList texts)
        : base(context, modal, FacListDialogView.Colour)
    {
        this.texts = texts;
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;

    public void setLabel(string cost, string worker, string income) => labels = [cost, worker, income];

    /// <summary>
    /// A later rate or caption does not reach the face until this runs again. With a cost of 100
    /// and a landRate of 1.5, the cost shown is that of 150.
    /// </summary>
    public void setData(FacCardData data, string facBase) =>
        face.content = new CardFaceContent(data.getFileName(), data.getTitle(), CardColours.Of(data.getCardType()), texts.getCardTypeNameStr((CARD_T_KEY)data.getCardType()),
            [(labels[0], ViewText.Money(data.getCost() * landRate)), (labels[1], ViewText.People(data)), (labels[2], ViewText.Money(data.getIncome() * rate))],
            data.getDescription());
}
