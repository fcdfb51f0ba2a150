using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>One facility card's face with its cost at the player's land and the build button (off, with its reason, when it cannot be built).</summary>
public sealed class FacDetailDialogView : DialogView, IFacDetailDialogView
{
    private readonly TextDataList texts;
    private readonly CardFace face;
    private readonly Button ok;
    private string[] labels = ["", "", ""];
    private float rate = 1;
    private float landRate = 1;
    private COMMON_DIALOG_EVENT pressed = COMMON_DIALOG_EVENT.NONE;

    public FacDetailDialogView(SceneContext context, ModalLayer modal, TextDataList texts)
        : base(context, modal, DialogWidth.Small, 600, FacListDialogView.Colour, closable: true)
    {
        this.texts = texts;
        face = add(new CardFace(context, frame.body));
        ok = addButton("");
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    public void setOkLabel(string label) => ok.setString(label);

    public void setLabel(string cost, string worker, string income) => labels = [cost, worker, income];

    public void setData(FacCardData data, string facBase) =>
        face.content = new CardFaceContent(data.getFileName(), data.getTitle(), CardColours.Of(data.getCardType()), texts.getCardTypeNameStr((CARD_T_KEY)data.getCardType()),
            [(labels[0], ViewText.Money(data.getCost() * landRate)), (labels[1], ViewText.People(data)), (labels[2], ViewText.Money(data.getIncome() * rate))],
            data.getDescription());

    public void setOkClickable(bool clickable, string message)
    {
        ok.enabled = clickable;
        ok.reason = message;
    }

    public COMMON_DIALOG_EVENT getEvent()
    {
        var e = takeCancel() ? COMMON_DIALOG_EVENT.CANCEL : pressed;
        pressed = COMMON_DIALOG_EVENT.NONE;
        return e;
    }

    protected override void updateBody(WidgetInput input)
    {
        if (ok.isClick())
        {
            pressed = COMMON_DIALOG_EVENT.OK;
        }
    }
}
