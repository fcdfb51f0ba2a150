namespace Statecraft.Audio;

/// <summary>A small bell: inharmonic partials with long, unequal decays and a bright strike.</summary>
internal static class Bell
{
    private static readonly (double Ratio, double Level, double Tau)[] partials =
    [
        (0.5, 0.35, 0.9),
        (1.0, 1.0, 0.7),
        (1.19, 0.45, 0.5),
        (1.5, 0.3, 0.4),
        (2.0, 0.35, 0.3),
        (2.74, 0.25, 0.18),
        (3.76, 0.15, 0.1),
        (5.4, 0.08, 0.05),
    ];

    public static float[] Strike(double frequency, double seconds, double decay = 1)
    {
        var sound = new float[Synth.Samples(seconds)];
        foreach (var (ratio, level, tau) in partials)
        {
            Oscillator.AddDampedSine(sound, 0, frequency * ratio, level, tau * decay);
        }
        Fade.Edges(sound, 0.0015, Math.Min(0.08, seconds / 4));
        return sound;
    }

    /// <summary>A soft glassy chime: a sine with a faint octave, for the system sounds.</summary>
    public static float[] Chime(double frequency, double seconds)
    {
        var sound = new float[Synth.Samples(seconds)];
        Oscillator.AddDampedSine(sound, 0, frequency, 1, seconds / 3.5);
        Oscillator.AddDampedSine(sound, 0, frequency * 2, 0.18, seconds / 7);
        Oscillator.AddDampedSine(sound, 0, frequency * 3.01, 0.05, seconds / 10);
        Fade.Edges(sound, 0.002, Math.Min(0.03, seconds / 4));
        return sound;
    }
}
