/*
 * Pairs two buttons with the same bounds, caption and font size, one in the given style and one in
 * grey, and lets the enabled flag pick which is drawn. Setters write to both, so switching never
 * moves or renames the button, while getters, pointer updates and clicks use only the styled one.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>A button that can be switched off: then it is drawn greyed and ignores taps.</summary>
public sealed class DialogButton
{
    private static readonly Color Grey = new(0xB8, 0xB4, 0xAA);

    private readonly Button on;
    private readonly Button off;

    public DialogButton(SceneContext context, Rectangle bounds, ButtonStyle style, float fontSize)
    {
        on = new Button(context, bounds, style, fontSize);
        off = new Button(context, bounds, new ButtonStyle(Grey, Grey, new Color(0x6B, 0x68, 0x60), "ui_button_disabled", new Color(0x6B, 0x68, 0x60)), fontSize);
    }

    public bool enabled { get; set; } = true;

    public Rectangle bounds
    {
        get => on.bounds;
        set => on.bounds = off.bounds = value;
    }

    public string text => on.text;

    /// <summary>
    /// Testing enabled first hides a click the styled button may still hold from before it was
    /// switched off.
    /// </summary>
    public bool isClick() => enabled && on.isClick();

    public void setString(string caption)
    {
        on.setString(caption);
        off.setString(caption);
    }

    public void setFontSize(float size)
    {
        on.setFontSize(size);
        off.setFontSize(size);
    }

    public void update(PointerTracker pointer)
    {
        if (enabled)
        {
            on.update(pointer);
        }
    }

    public void draw(Painter painter) => (enabled ? on : off).draw(painter);
}
