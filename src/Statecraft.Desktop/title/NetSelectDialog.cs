using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>Host a network match on this device or join another's: two large buttons; H and J choose too.</summary>
public sealed class NetSelectDialog : TitleDialog, INetSelectDialogView
{
    private readonly Button host;
    private readonly Button client;
    private NS_DIALOG_EVENT keyed = NS_DIALOG_EVENT.NONE;

    public NetSelectDialog(SceneContext context)
        : base(context, Medium, 440, new Color(0x2E, 0x6F, 0xD8), hasOk: false, messageHeight: 100)
    {
        var top = panel.Bottom - Margin - 150;
        host = new Button(context, new Rectangle(panel.X + Margin + 40, top, 440, 150), ButtonStyle.Primary(new Color(0x3F, 0xA3, 0x4D)), 48);
        client = new Button(context, new Rectangle(panel.Right - Margin - 40 - 440, top, 440, 150), ButtonStyle.Primary(new Color(0x2E, 0x6F, 0xD8)), 48);
    }

    public void setString(string hostText, string clientText)
    {
        host.setString(hostText);
        client.setString(clientText);
    }

    public NS_DIALOG_EVENT getEvent()
    {
        var (_, close) = TakePressed();
        var e = close ? NS_DIALOG_EVENT.CANCEL
            : client.isClick() || keyed == NS_DIALOG_EVENT.CLIENT ? NS_DIALOG_EVENT.CLIENT
            : host.isClick() || keyed == NS_DIALOG_EVENT.HOST ? NS_DIALOG_EVENT.HOST
            : NS_DIALOG_EVENT.NONE;
        keyed = NS_DIALOG_EVENT.NONE;
        return e;
    }

    protected override bool Key(Keys key)
    {
        keyed = key switch
        {
            Keys.H => NS_DIALOG_EVENT.HOST,
            Keys.J => NS_DIALOG_EVENT.CLIENT,
            _ => keyed,
        };
        return key is Keys.H or Keys.J;
    }

    protected override void UpdateBody(PointerTracker pointer)
    {
        host.update(pointer);
        client.update(pointer);
    }

    protected override void DrawBody(Painter painter)
    {
        host.draw(painter);
        client.draw(painter);
    }
}
