using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>One policy card's face with its play button (off, with the reason, when it cannot be played now).</summary>
public sealed class PolicyDetailDialogView : DialogView, IPolicyDetailDialogView
{
    private readonly TextDataList texts;
    private readonly CardFace face;
    private readonly Button ok;
    private COMMON_DIALOG_EVENT pressed = COMMON_DIALOG_EVENT.NONE;

    public PolicyDetailDialogView(SceneContext context, ModalLayer modal, TextDataList texts)
        : base(context, modal, DialogWidth.Small, 600, PolicyListDialogView.Colour, closable: true)
    {
        this.texts = texts;
        face = add(new CardFace(context, frame.body));
        ok = addButton("");
    }


    public void setOkLabel(string label) => ok.setString(label);

    public void setData(PolicyCardData data) =>
        face.content = new CardFaceContent(data.getImageFile(), data.getTitle(), CardColours.Policy, texts.getCardTypeNameStr(CARD_T_KEY.POLICY), [], data.getDescription());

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
