namespace Statecraft.Audio;

/// <summary>Attack, decay, sustain level and release, in seconds; linear segments.</summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The gain at <paramref name="t"/> for a note held <paramref name="held"/> seconds.</summary>
    public double Gain(double t, double held)
    {
        if (t < held)
        {
            return Hold(t);
        }
        var released = t - held;
        return released >= Release ? 0 : Hold(held) * (1 - released / Release);
    }

    public int Length(double held) => Synth.Samples(held + Release);

    private double Hold(double t) =>
        t < Attack ? t / Attack
        : t < Attack + Decay ? 1 - (1 - Sustain) * (t - Attack) / Decay
        : Sustain;
}
