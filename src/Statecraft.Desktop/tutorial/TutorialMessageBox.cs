using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Tutorial;

/// <summary>The tutorial's explanation lines in a panel above the board, each new line appended below the last.</summary>
public sealed class TutorialMessageBox(SceneContext context) : ITutorialMessageView
{
    public static readonly Rectangle Bounds = new(448, 16, 1056, 152);

    /// <summary>How far the box moves down to leave the top of the player list to the arrow.</summary>
    private const int LoweredBy = 200;

    private const int Padding = 12;
    private const int MaxLines = 3;

    private readonly List<string> lines = [];
    private bool enabled;

    public void setEnable(bool enabled) => this.enabled = enabled;

    public void addText(string str) => lines.AddRange(str.Split('\n').Where(l => l.Length > 0));

    public void clearText() => lines.Clear();

    /// <summary>The box sits lower, out of the way of an arrow at the top of the player list.</summary>
    public bool lowered { get; set; }

    public void draw(Painter painter)
    {
        if (!enabled || lines.Count == 0)
        {
            return;
        }
        var font = context.fonts.Body(LangSettings.toSmall() ? 29 : 32);
        var shown = lines.SelectMany(l => TextFit.Wrap(font, l, Bounds.Width - 2 * Padding, 2)).TakeLast(MaxLines).ToList();
        // As tall as its lines, so that two lines leave the title of a large dialog below it in view.
        var height = Math.Min(Bounds.Height, 2 * Padding + (int)MathF.Ceiling(shown.Count * (float)font.LineHeight));
        var bounds = new Rectangle(Bounds.X, Bounds.Y + (lowered ? LoweredBy : 0), Bounds.Width, height);
        painter.Shadow(bounds, 24, 6, new Color(20, 30, 40, 110));
        painter.RoundedOutlined(bounds, 24, new Color(0xFF, 0xFB, 0xEE), NationLook.Gold, 4);
        var y = bounds.Y + Padding;
        foreach (var line in shown)
        {
            painter.Text(font, line, new Vector2(bounds.X + Padding, y), NationLook.Ink, Fonts.NeedsEmbolden(line));
            y += font.LineHeight;
        }
    }
}
