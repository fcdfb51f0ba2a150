using System.Diagnostics;
using System.Globalization;

namespace Statecraft.Desktop.Screen;

/// <summary>The time each frame spends updating and drawing, summed up as median and 99th percentile.</summary>
public sealed class FrameStats
{
    private readonly List<double> updates = [];
    private readonly List<double> draws = [];
    private readonly Stopwatch clock = new();

    public void BeginUpdate() => clock.Restart();

    public void EndUpdate() => updates.Add(clock.Elapsed.TotalMilliseconds);

    public void BeginDraw() => clock.Restart();

    public void EndDraw() => draws.Add(clock.Elapsed.TotalMilliseconds);

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"frames {updates.Count}: update median {Percentile(updates, 50):0.000} ms, p99 {Percentile(updates, 99):0.000} ms; draw median {Percentile(draws, 50):0.000} ms, p99 {Percentile(draws, 99):0.000} ms");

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
