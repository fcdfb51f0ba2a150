using FontStashSharp;

namespace Statecraft.Desktop.Match;

/// <summary>Shortens a line with an ellipsis until it fits a width.</summary>
public static class TextFit
{
    public static string Ellipsis(SpriteFontBase font, string text, float width)
    {
        if (font.MeasureString(text).X <= width)
        {
            return text;
        }
        while (text.Length > 1 && font.MeasureString(text + "…").X > width)
        {
            text = text[..^1];
        }
        return text + "…";
    }

    /// <summary>Breaks <paramref name="text"/> into at most <paramref name="maxLines"/> lines of <paramref name="width"/>: at blanks, or anywhere in text without blanks.</summary>
    public static List<string> Wrap(SpriteFontBase font, string text, float width, int maxLines)
    {
        var lines = new List<string>();
        var words = text.Contains(' ') ? text.Split(' ') : text.Select(c => c.ToString()).ToArray();
        var joiner = text.Contains(' ') ? " " : "";
        var line = "";
        foreach (var word in words)
        {
            var next = line.Length == 0 ? word : line + joiner + word;
            if (font.MeasureString(next).X <= width || line.Length == 0)
            {
                line = next;
                continue;
            }
            lines.Add(line);
            line = word;
        }
        if (line.Length > 0)
        {
            lines.Add(line);
        }
        if (lines.Count > maxLines)
        {
            var rest = string.Join(joiner, lines.Skip(maxLines - 1));
            lines = [.. lines.Take(maxLines - 1), Ellipsis(font, rest, width)];
        }
        return lines;
    }
}
