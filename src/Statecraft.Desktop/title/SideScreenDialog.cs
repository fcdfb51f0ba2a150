using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;

namespace Statecraft.Desktop.Title;

/// <summary>A title side screen: a dialog with only its close button (or Escape).</summary>
public abstract class SideScreenDialog(SceneContext context, int width, int height, Color band)
    : TitleDialog(context, width, height, band, hasOk: false, messageHeight: 0), ISideScreenView
{
    public bool isClosedDialog(bool isTap) => TakePressed().Close;
}
