namespace Statecraft.Core.Presentation;

/// <summary>
/// The lines of the other-players message area: at most <see cref="LINE_NUM"/>, each living
/// <see cref="LINE_LIFE"/> frames from when it was added; a fifth line pushes the oldest out.
/// </summary>
public sealed class OtherPlayerMessageLog
{
    public const int LINE_NUM = 4;
    public const int LINE_LIFE = 900;

    private const string RED_OPEN = "<color=#ff0000>";
    private const string RED_CLOSE = "</color>";

    private readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;

    public bool IsEmpty => lines.Count == 0;

    /// <summary>The area's text: the lines joined by "\n", red ones wrapped in a colour tag.</summary>
    public string Text => string.Join("\n", lines.Select(l => l.IsRed ? RED_OPEN + l.Text + RED_CLOSE : l.Text));

    public void Add(string text, bool isRed)
    {
        if (lines.Count == LINE_NUM)
        {
            lines.RemoveAt(0);
        }
        lines.Add(new Line(text, isRed, LINE_LIFE));
    }

    public void Clear() => lines.Clear();

    /// <summary>One frame: every line ages, and the oldest goes once its life is over. True when a line went.</summary>
    public bool Tick()
    {
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i] = lines[i] with { Life = lines[i].Life - 1 };
        }
        var dropped = false;
        while (lines.Count > 0 && lines[0].Life <= 0)
        {
            lines.RemoveAt(0);
            dropped = true;
        }
        return dropped;
    }

    public readonly record struct Line(string Text, bool IsRed, int Life);
}
