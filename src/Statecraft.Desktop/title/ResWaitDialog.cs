using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>Connecting to the host: the state in words, and OK once connected.</summary>
public sealed class ResWaitDialog(SceneContext context, ModalLayer modal)
    : TitleDialog(context, modal, DialogWidth.Medium, 170, new Color(0x2E, 0x6F, 0xD8), hasOk: true, messageHeight: 170), IResWaitDialogView
{
    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();
}
