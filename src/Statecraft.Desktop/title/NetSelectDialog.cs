/*
 * Offers two buttons side by side and reports the choice as an event. The constructor places them
 * without captions, setString supplies those, and the caller polls getEvent, which answers NONE
 * while nothing was chosen.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>Host a network match on this device or join another's: two large buttons.</summary>
public sealed class NetSelectDialog : TitleDialog, INetSelectDialogView
{
    private readonly Button host;
    private readonly Button client;

    public NetSelectDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Medium, 130, new Color(0x2E, 0x6F, 0xD8), hasOk: false, messageHeight: 80)
    {
        // Centres the 150 high buttons vertically in the body.
        var top = body.Y + (body.Height - 150) / 2;
        host = AddButton(new Rectangle(body.X + 40, top, 440, 150), ButtonStyle.Primary(new Color(0x3F, 0xA3, 0x4D)), 48);
        client = AddButton(new Rectangle(body.Right - 40 - 440, top, 440, 150), ButtonStyle.Primary(new Color(0x2E, 0x6F, 0xD8)), 48);
    }

    public void setString(string hostText, string clientText)
    {
        host.setString(hostText);
        client.setString(clientText);
    }

    /// <summary>
    /// The order of the tests settles ties: closing wins over both buttons, and client over host,
    /// so a call yields a single event.
    /// </summary>
    public NS_DIALOG_EVENT getEvent() =>
        TakePressed().Close ? NS_DIALOG_EVENT.CANCEL
        : client.isClick() ? NS_DIALOG_EVENT.CLIENT
        : host.isClick() ? NS_DIALOG_EVENT.HOST
        : NS_DIALOG_EVENT.NONE;
}
