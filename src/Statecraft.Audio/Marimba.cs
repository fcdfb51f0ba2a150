namespace Statecraft.Audio;

/// <summary>A struck wooden bar: the tuned partials of a marimba bar, each decaying faster than the one below, and a mallet knock.</summary>
internal static class Marimba
{
    private static readonly (double Ratio, double Level, double DecayShare)[] partials =
    [
        (1.0, 1.0, 1.0),
        (3.93, 0.22, 0.22),
        (9.2, 0.06, 0.08),
    ];

    public static float[] Note(double frequency)
    {
        var tau = 0.12 + 0.33 * Math.Sqrt(523.25 / frequency);
        var sound = new float[Synth.Samples(Math.Min(tau * 5.5, 2.6))];
        foreach (var (ratio, level, share) in partials)
        {
            Oscillator.AddDampedSine(sound, 0, frequency * ratio, level, tau * share);
        }
        var knock = new float[Synth.Samples(0.006)];
        var noise = new Noise((uint)frequency);
        for (var i = 0; i < knock.Length; i++)
        {
            knock[i] = noise.White() * 0.08f * (1 - (float)i / knock.Length);
        }
        Svf.LowPass(knock, frequency * 4);
        for (var i = 0; i < knock.Length; i++)
        {
            sound[i] += knock[i];
        }
        Fade.Edges(sound, 0.001, 0.03);
        return sound;
    }
}
