/*
 * Draws a caption at the left of a dialog's button row, or nothing when the text is empty.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The card set a title-screen list shows, in the button row's left corner.</summary>
public static class ModeLine
{
    public static void draw(SceneContext context, Painter painter, DialogFrame frame, string text)
    {
        if (text.Length == 0)
        {
            return;
        }
        var font = context.fonts.Heading(30);
        // The row's middle lies the margin and half a button above the panel's bottom; taking off
        // half the line height centres the text on it.
        var y = frame.panel.Bottom - DialogFrame.Margin - DialogFrame.ButtonHeight / 2 - font.LineHeight / 2;
        painter.Text(font, text, new Vector2(frame.body.X, y), ButtonStyle.InkDark, Fonts.NeedsEmbolden(text));
    }
}
