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

    public void Apply(float[] buffer, double held)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= (float)Gain((double)i / Synth.SampleRate, held);
        }
    }

    private double Hold(double t) =>
        t < Attack ? t / Attack
        : t < Attack + Decay ? 1 - (1 - Sustain) * (t - Attack) / Decay
        : Sustain;
}
