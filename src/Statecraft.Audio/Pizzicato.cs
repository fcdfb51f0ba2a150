namespace Statecraft.Audio;

/// <summary>A plucked bowed-string note: harmonics with the comb of a pluck near the bridge, upper ones dying first, under a body resonance.</summary>
internal static class Pizzicato
{
    private const int Harmonics = 10;
    private const double PluckPosition = 0.18;

    public static float[] Note(double frequency, double seconds)
    {
        var tau = 0.16 + 0.22 * Math.Sqrt(110 / frequency);
        var sound = new float[Synth.Samples(Math.Min(seconds, tau * 5) + 0.04)];
        for (var k = 1; k <= Harmonics; k++)
        {
            var level = Math.Abs(Math.Sin(Math.PI * k * PluckPosition)) / (k * k * 0.6 + 0.4);
            Oscillator.AddDampedSine(sound, 0, frequency * k, level, tau / (1 + 0.5 * (k - 1)));
        }
        var body = new float[sound.Length];
        Array.Copy(sound, body, sound.Length);
        Svf.BandPass(body, 420, 1.5);
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] = sound[i] * 0.8f + body[i] * 0.6f;
        }
        Fade.Edges(sound, 0.003, 0.04);
        return sound;
    }
}
