/*
 * Runs the sox program's stat effect over a sound file and parses its text report into a peak and
 * an RMS level.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Statecraft.Desktop.Tests.Support;

/// <summary>Loudness of a sound file or a stretch of it, as sox measures it (samples from -1 to 1).</summary>
public sealed partial record Sox(double Maximum, double Rms)
{
    /// <summary>The whole file, or <paramref name="length"/> seconds from <paramref name="from"/>.</summary>
    public static Sox Stat(string path, double from = 0, double? length = null)
    {
        var start = new ProcessStartInfo("sox") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        // Stat(path, 0.2, 1.5) runs "path -n trim 0.200 1.500 stat"; without a length, trim keeps
        // everything to the end.
        foreach (var arg in new[] { path, "-n", "trim", Seconds(from) }.Concat(length is { } l ? [Seconds(l)] : []).Append("stat"))
        {
            start.ArgumentList.Add(arg);
        }
        using var sox = Process.Start(start)!;
        // The stat effect reports on standard error, not standard output.
        var report = sox.StandardError.ReadToEnd();
        sox.WaitForExit();
        // A missing field gives NaN, which fails every greater-than or less-than check a caller
        // makes.
        double Field(string name) => Line().Matches(report).Where(m => m.Groups[1].Value.Trim() == name)
            .Select(m => double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN).First();
        // The peak counts both signs: a maximum of 0.5 and a minimum of -0.8 give 0.8.
        var maximum = Math.Max(Field("Maximum amplitude"), -Field("Minimum amplitude"));
        // The inner spaces must match sox's padded label, as only the ends are trimmed.
        return new Sox(maximum, Field("RMS     amplitude"));
    }

    private static string Seconds(double s) => s.ToString("0.000", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^([A-Za-z ()]+):\s+(-?[0-9.]+)", RegexOptions.Multiline)]
    private static partial Regex Line();
}
