namespace Statecraft.Audio;

/// <summary>
/// The last stage: loudness, a soft limiter below full scale and 16-bit conversion. Effects are set by
/// their peak, music by its RMS, so music sits under the effects.
/// </summary>
internal static class Master
{
    public static readonly double EffectPeak = Synth.Db(-3);
    public static readonly double EffectRmsCap = Synth.Db(-12);
    public static readonly double MusicRms = Synth.Db(-21);
    public static readonly double Ceiling = Synth.Db(-3);

    public static Pcm Effect(float[] sound)
    {
        Fade.Edges(sound, 0.002, 0.01);
        var peak = Peak(sound);
        var rms = Rms(sound);
        var gain = peak == 0 ? 0 : Math.Min(EffectPeak / peak, EffectRmsCap / rms);
        return Quantise([sound], gain, limit: false);
    }

    /// <summary>A piece that is not looped gets fades at its ends; a loop keeps its seam untouched.</summary>
    public static Pcm Music(Track track)
    {
        float[][] buses = track.Right == null ? [track.Left] : [track.Left, track.Right];
        if (!track.Loop)
        {
            foreach (var bus in buses)
            {
                Fade.Edges(bus, 0.005, 0.05);
            }
        }
        var rms = Math.Sqrt(buses.Average(bus => Rms(bus) * Rms(bus)));
        return Quantise(buses, rms == 0 ? 0 : MusicRms / rms, limit: true);
    }

    public static double Peak(float[] sound)
    {
        double peak = 0;
        foreach (var x in sound)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }
        return peak;
    }

    public static double Rms(float[] sound)
    {
        double sum = 0;
        foreach (var x in sound)
        {
            sum += x * x;
        }
        return sound.Length == 0 ? 0 : Math.Sqrt(sum / sound.Length);
    }

    /// <summary>Above the knee, peaks bend smoothly towards the ceiling and never pass it.</summary>
    private static double SoftLimit(double x)
    {
        const double knee = 0.5;
        var ceiling = Ceiling;
        var magnitude = Math.Abs(x);
        if (magnitude <= knee * ceiling)
        {
            return x;
        }
        var span = ceiling * (1 - knee);
        var bent = knee * ceiling + span * Math.Tanh((magnitude - knee * ceiling) / span);
        return Math.Sign(x) * bent;
    }

    private static Pcm Quantise(float[][] buses, double gain, bool limit)
    {
        var frames = buses[0].Length;
        var samples = new short[frames * buses.Length];
        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < buses.Length; c++)
            {
                var x = buses[c][i] * gain;
                if (limit)
                {
                    x = SoftLimit(x);
                }
                samples[i * buses.Length + c] = (short)Math.Round(Math.Clamp(x, -1, 1) * short.MaxValue);
            }
        }
        return new Pcm(samples, buses.Length, Synth.SampleRate);
    }
}
