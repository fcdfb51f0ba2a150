/*
 * Filters one sample at a time: Tune turns cutoff and q into coefficients, then Process advances
 * two integrator states and leaves the results in Low, Band and High until the next call. Tune
 * keeps the states, so the cutoff can move between samples. The static helpers run a fresh filter
 * over a buffer in place.
 */
namespace Statecraft.Audio;

/// <summary>A state-variable filter (trapezoidal) with low-, band- and high-pass outputs.</summary>
internal sealed class Svf
{
    private double g, k, a1, a2, a3, ic1, ic2;

    public Svf(double cutoff, double q)
    {
        Tune(cutoff, q);
    }

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    public void Tune(double cutoff, double q)
    {
        // The cap, 19845 Hz at a rate of 44100, keeps the tangent finite and positive; it blows up
        // at half the rate.
        g = Math.Tan(Math.PI * Math.Min(cutoff, Synth.SampleRate * 0.45) / Synth.SampleRate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void Process(double x)
    {
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        // Both states advance only after v1 and v2 are computed, as each depends on the old pair.
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = x - k * v1 - v2;
    }

    /// <summary>Band-passes a buffer in place.</summary>
    public static void BandPass(float[] buffer, double centre, double q)
    {
        var filter = new Svf(centre, q);
        for (var i = 0; i < buffer.Length; i++)
        {
            filter.Process(buffer[i]);
            // The gain at the centre equals q, so a q of 4 makes that frequency four times as
            // strong.
            buffer[i] = (float)filter.Band;
        }
    }

    public static void LowPass(float[] buffer, double cutoff, double q = 0.707)
    {
        var filter = new Svf(cutoff, q);
        for (var i = 0; i < buffer.Length; i++)
        {
            filter.Process(buffer[i]);
            buffer[i] = (float)filter.Low;
        }
    }

    public static void HighPass(float[] buffer, double cutoff, double q = 0.707)
    {
        var filter = new Svf(cutoff, q);
        for (var i = 0; i < buffer.Length; i++)
        {
            filter.Process(buffer[i]);
            buffer[i] = (float)filter.High;
        }
    }
}
