using FontStashSharp;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>A text broken into lines at its line breaks and to a width, in the largest size up to a limit that fits a box.</summary>
public sealed class TextBlock(Func<float, SpriteFontBase> face, float minSize = 22)
{
    private (string Text, Rectangle Box, float Size) fittedFor;
    private List<string> lines = [];
    private SpriteFontBase? font;

    /// <param name="centred">Each line centred in the box; otherwise flush left.</param>
    /// <param name="middle">The lines centred in the box's height; otherwise from its top.</param>
    public void draw(Painter painter, string text, Rectangle box, float size, Color color, bool centred = false, bool middle = false)
    {
        Fit(text, box, size);
        var top = centred || middle ? box.Center.Y - lines.Count * font!.LineHeight / 2f : box.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            var y = MathF.Round(top + i * font!.LineHeight);
            if (centred)
            {
                painter.TextCentred(font, lines[i], new Vector2(box.Center.X, y + font.LineHeight / 2f), color, Fonts.NeedsEmbolden(lines[i]));
            }
            else
            {
                painter.Text(font, lines[i], new Vector2(box.X, y), color, Fonts.NeedsEmbolden(lines[i]));
            }
        }
    }

    private void Fit(string text, Rectangle box, float size)
    {
        if (fittedFor == (text, box, size) && font != null)
        {
            return;
        }
        fittedFor = (text, box, size);
        for (var s = size; ; s = MathF.Floor(s * 0.92f))
        {
            font = face(Math.Max(s, minSize));
            lines = Wrap(font, text, box.Width);
            if (lines.Count * font.LineHeight <= box.Height || s <= minSize)
            {
                break;
            }
        }
        var fitting = Math.Max(1, (int)(box.Height / font.LineHeight));
        if (lines.Count > fitting)
        {
            lines = [.. lines.Take(fitting - 1), TextFit.Ellipsis(font, lines[fitting - 1], box.Width)];
        }
    }

    /// <summary>Breaks at line breaks and blanks, but never before French punctuation set off by a blank ("joueur ?").</summary>
    private static List<string> Wrap(SpriteFontBase font, string text, int width) =>
        [.. text.Split('\n').SelectMany(p => p.Length == 0 ? [""] : TextFit.Wrap(font, KeepPunctuation(p), width, int.MaxValue))];

    private static string KeepPunctuation(string text) =>
        text.Replace(" ?", "\u00A0?").Replace(" !", "\u00A0!").Replace(" :", "\u00A0:").Replace(" ;", "\u00A0;");
}
