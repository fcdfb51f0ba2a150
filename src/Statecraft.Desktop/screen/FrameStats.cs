using System.Diagnostics;
using System.Globalization;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// The time each frame spends updating, drawing and presenting, and the draw calls of its scene, summed up as
/// median, 95th and 99th percentile.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> updates = [];
    private readonly List<double> draws = [];
    private readonly List<double> presents = [];
    private readonly List<double> drawCalls = [];
    private readonly Stopwatch clock = new();

    public void BeginUpdate() => clock.Restart();

    public void EndUpdate() => updates.Add(clock.Elapsed.TotalMilliseconds);

    public void BeginDraw() => clock.Restart();

    /// <param name="calls">The draw calls the scene made since the last present.</param>
    public void EndDraw(long calls)
    {
        draws.Add(clock.Elapsed.TotalMilliseconds);
        drawCalls.Add(calls);
    }

    public void BeginPresent() => clock.Restart();

    public void EndPresent() => presents.Add(clock.Elapsed.TotalMilliseconds);

    public string Summary() => string.Join(Environment.NewLine,
        string.Create(CultureInfo.InvariantCulture, $"frames {updates.Count}, drawn {draws.Count}"),
        Line("update ms", updates, "0.000"),
        Line("draw ms", draws, "0.000"),
        Line("present ms", presents, "0.000"),
        Line("draw calls", drawCalls, "0"));

    private static string Line(string name, IReadOnlyCollection<double> values, string format) => string.Create(CultureInfo.InvariantCulture,
        $"{name}: median {Percentile(values, 50).ToString(format, CultureInfo.InvariantCulture)}, p95 {Percentile(values, 95).ToString(format, CultureInfo.InvariantCulture)}, p99 {Percentile(values, 99).ToString(format, CultureInfo.InvariantCulture)}, max {(values.Count == 0 ? 0 : values.Max()).ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>The nearest-rank percentile <paramref name="p"/> of <paramref name="values"/>; 0 when there are none.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
