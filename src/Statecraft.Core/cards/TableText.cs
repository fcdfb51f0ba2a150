namespace Statecraft.Core.Cards;

/// <summary>Line splitting shared by the card and text table readers.</summary>
public static class TableText
{
    /// <summary>
    /// The lines of a text cut at LF, CR LF or CR. A line break at the very end closes the last line
    /// rather than opening an empty one.
    /// </summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\n' && c != '\r')
            {
                continue;
            }
            lines.Add(text[start..i]);
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
            {
                i++;
            }
            start = i + 1;
        }
        if (start < text.Length)
        {
            lines.Add(text[start..]);
        }
        return lines;
    }
}
