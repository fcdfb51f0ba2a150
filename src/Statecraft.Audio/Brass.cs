namespace Statecraft.Audio;

/// <summary>A brassy tone: a sawtooth through a low-pass that opens with the envelope, with a little late vibrato.</summary>
internal static class Brass
{
    private static readonly Adsr envelope = new(0.04, 0.12, 0.75, 0.12);

    public static float[] Note(double frequency, double held)
    {
        var sound = new float[envelope.Length(held)];
        var filter = new Svf(frequency, 1.2);
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / Synth.SampleRate;
            var gain = envelope.Gain(t, held);
            var vibrato = 1 + 0.004 * Math.Min(1, t / 0.4) * Math.Sin(2 * Math.PI * 5.5 * t);
            filter.Tune(frequency * (1.2 + 5 * gain), 0.9);
            filter.Process(Oscillator.Saw(ref phase, frequency * vibrato / Synth.SampleRate));
            sound[i] = (float)(filter.Low * gain);
        }
        Fade.Edges(sound, 0.002, 0.02);
        return sound;
    }
}
