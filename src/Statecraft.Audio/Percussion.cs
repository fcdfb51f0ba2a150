namespace Statecraft.Audio;

/// <summary>Soft kick, shaker, woodblock, snare stroke and wooden tap.</summary>
internal static class Percussion
{
    /// <summary>A round, low thump whose pitch falls from 110 to 48 Hz.</summary>
    public static float[] Kick()
    {
        var length = Synth.Samples(0.32);
        var sound = new float[length];
        Oscillator.AddSweep(sound, 0, length, t => 48 + 62 * Math.Exp(-t / 0.03), t => Math.Exp(-t / 0.09));
        Fade.Edges(sound, 0.002, 0.03);
        return sound;
    }

    /// <summary>A grainy high hiss with a quick swell.</summary>
    public static float[] Shaker(Noise noise)
    {
        var sound = Burst(noise, 0.09, 0.008, 0.025);
        Svf.HighPass(sound, 5500, 0.9);
        return Finish(sound, 0.002, 0.01);
    }

    /// <summary>A hollow wooden knock: a short tone and its fifth over a resonant click.</summary>
    public static float[] Woodblock(double frequency, Noise noise)
    {
        var sound = Burst(noise, 0.12, 0.0005, 0.004);
        Svf.BandPass(sound, frequency * 2.3, 4);
        Oscillator.AddDampedSine(sound, 0, frequency, 0.9, 0.025);
        Oscillator.AddDampedSine(sound, 0, frequency * 2.76, 0.3, 0.012);
        return Finish(sound, 0.0005, 0.01);
    }

    /// <summary>A snare-like stroke: a band of noise with a short drum tone.</summary>
    public static float[] Snare(Noise noise, double level)
    {
        var sound = Burst(noise, 0.16, 0.001, 0.04);
        Svf.BandPass(sound, 3000, 0.8);
        Oscillator.AddDampedSine(sound, 0, 190, 0.6, 0.03);
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= (float)level;
        }
        return Finish(sound, 0.001, 0.01);
    }

    /// <summary>Noise with an attack of <paramref name="attack"/> and an exponential decay of <paramref name="tau"/>.</summary>
    public static float[] Burst(Noise noise, double seconds, double attack, double tau)
    {
        var sound = new float[Synth.Samples(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / Synth.SampleRate;
            var envelope = t < attack ? t / attack : Math.Exp(-(t - attack) / tau);
            sound[i] = (float)(noise.White() * envelope);
        }
        return sound;
    }

    private static float[] Finish(float[] sound, double fadeIn, double fadeOut)
    {
        Fade.Edges(sound, fadeIn, fadeOut);
        return sound;
    }
}
