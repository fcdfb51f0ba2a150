using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Title;

/// <summary>Connecting to the host: the state in words, and OK once connected.</summary>
public sealed class ResWaitDialog(SceneContext context)
    : TitleDialog(context, Medium, 460, new Color(0x2E, 0x6F, 0xD8), hasOk: true, messageHeight: 200), IResWaitDialogView
{
    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();

    protected override void UpdateBody(PointerTracker pointer)
    {
    }

    protected override void DrawBody(Painter painter)
    {
    }
}
