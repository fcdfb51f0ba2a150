namespace Statecraft.Audio;

/// <summary>Oscillators that add into a buffer.</summary>
internal static class Oscillator
{
    /// <summary>Adds amp·e^(−t/tau)·sin(2πft) from <paramref name="start"/>, by a damped resonator recurrence.</summary>
    public static void AddDampedSine(float[] buffer, int start, double frequency, double amplitude, double tau)
    {
        if (frequency >= Synth.SampleRate * 0.45)
        {
            return;
        }
        var w = 2 * Math.PI * frequency / Synth.SampleRate;
        var r = Math.Exp(-1 / (tau * Synth.SampleRate));
        var c = 2 * r * Math.Cos(w);
        var r2 = r * r;
        double previous = 0, current = amplitude * r * Math.Sin(w);
        var end = Math.Min(buffer.Length, start + Synth.Samples(tau * 12));
        for (var i = start + 1; i < end; i++)
        {
            buffer[i] += (float)current;
            var next = c * current - r2 * previous;
            previous = current;
            current = next;
        }
    }

    /// <summary>Adds a sine whose frequency and amplitude follow the given functions of time in seconds.</summary>
    public static void AddSweep(float[] buffer, int start, int length, Func<double, double> frequency, Func<double, double> amplitude)
    {
        double phase = 0;
        var end = Math.Min(buffer.Length, start + length);
        for (var i = start; i < end; i++)
        {
            var t = (double)(i - start) / Synth.SampleRate;
            buffer[i] += (float)(amplitude(t) * Math.Sin(phase));
            phase += 2 * Math.PI * frequency(t) / Synth.SampleRate;
        }
    }

    /// <summary>A band-limited sawtooth (polyBLEP); <paramref name="phase"/> runs in [0, 1).</summary>
    public static double Saw(ref double phase, double increment)
    {
        var value = 2 * phase - 1;
        if (phase < increment)
        {
            var x = phase / increment;
            value -= x + x - x * x - 1;
        }
        else if (phase > 1 - increment)
        {
            var x = (phase - 1) / increment;
            value -= x * x + x + x + 1;
        }
        phase += increment;
        if (phase >= 1)
        {
            phase -= 1;
        }
        return value;
    }
}
