using System.Globalization;

namespace Statecraft.Desktop.Tests.Support;

/// <summary>A widget as the game's layout dump reports it, its rectangle in window pixels.</summary>
public sealed record Widget(string Kind, bool Enabled, bool Focused, int Layer, int X, int Y, int Width, int Height, string Caption)
{
    public (int X, int Y) Centre => (X + Width / 2, Y + Height / 2);
}

/// <summary>One frame of the game's layout dump: the scene, the dump's sequence number, and the widgets drawn.</summary>
public sealed record Layout(string Scene, int Frame, int Seq, int Layers, IReadOnlyList<Widget> Widgets, string Text)
{
    /// <summary>The widgets of the topmost layer: the open dialog's, or the scene's when none is open.</summary>
    public IEnumerable<Widget> Top => Widgets.Where(w => w.Layer == Layers);

    public static Layout Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string Value(int i) => lines[i][(lines[i].IndexOf(' ') + 1)..];
        int Number(int i) => int.Parse(Value(i), CultureInfo.InvariantCulture);
        var widgets = lines.Skip(4).Select(line => line.Split('\t')).Select(f => new Widget(
            f[0], f[1] == "1", f[2] == "1", int.Parse(f[3], CultureInfo.InvariantCulture),
            int.Parse(f[4], CultureInfo.InvariantCulture), int.Parse(f[5], CultureInfo.InvariantCulture),
            int.Parse(f[6], CultureInfo.InvariantCulture), int.Parse(f[7], CultureInfo.InvariantCulture), f[8])).ToList();
        return new Layout(Value(0), Number(1), Number(2), Number(3), widgets, text);
    }
}
