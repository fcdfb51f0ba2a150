using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// The widgets drawn in one frame, each with its rectangle on the virtual screen and the layer it was drawn on
/// (0 the scene, then one per dialog stacked over it), written to a file for tests that drive the window.
/// </summary>
public sealed class LayoutRecorder(string path)
{
    private readonly List<(string Kind, string Caption, Rectangle Bounds, bool Enabled, bool Focused, int Layer)> entries = [];
    private int layer;
    private int written;

    /// <summary>Forgets the last frame's widgets: a new frame is drawn.</summary>
    public void begin()
    {
        entries.Clear();
        layer = 0;
    }

    /// <summary>What is drawn from now on lies over everything drawn before (a dialog and its veil).</summary>
    public void beginLayer() => layer++;

    public void add(string kind, string caption, Rectangle bounds, bool enabled, bool focused)
    {
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            entries.Add((kind, caption, bounds, enabled, focused, layer));
        }
    }

    /// <summary>
    /// Writes the frame: a "scene NAME", a "frame N" and a "layers N" line, then one tab-separated line per widget
    /// (kind, enabled, focused, layer, x, y, width, height in window pixels, caption), through a temporary file
    /// renamed over the last so a reader never sees half a frame.
    /// </summary>
    public void write(string scene, int frame, ScreenScaler scaler)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"scene {scene}\nframe {frame}\nseq {++written}\nlayers {layer}\n");
        foreach (var (kind, caption, bounds, enabled, focused, at) in entries)
        {
            var a = scaler.ToWindow(new Vector2(bounds.Left, bounds.Top));
            var b = scaler.ToWindow(new Vector2(bounds.Right, bounds.Bottom));
            var (x, y) = ((int)MathF.Round(a.X), (int)MathF.Round(a.Y));
            text.Append(CultureInfo.InvariantCulture,
                $"{kind}\t{(enabled ? 1 : 0)}\t{(focused ? 1 : 0)}\t{at}\t{x}\t{y}\t{(int)MathF.Round(b.X) - x}\t{(int)MathF.Round(b.Y) - y}\t{Flat(caption)}\n");
        }
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Where a test asked the window to be saved (the path written in FILE.shot, which is then removed), or null.</summary>
    public string? takeShotRequest()
    {
        var request = path + ".shot";
        if (!File.Exists(request))
        {
            return null;
        }
        var target = File.ReadAllText(request).Trim();
        File.Delete(request);
        return target.Length > 0 ? target : null;
    }

    private static string Flat(string caption) => caption.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
