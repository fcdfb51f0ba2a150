using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>A title side screen: a dialog closed by its close button or Escape.</summary>
public abstract class SideScreenDialog(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour)
    : TitleDialog(context, modal, width, bodyHeight, colour, hasOk: false, messageHeight: 0), ISideScreenView
{
    public bool isClosedDialog(bool isTap) => TakePressed().Close;
}
