/*
 * Synthesises crowd sounds from the Noise it is given. Applause schedules claps directly into a
 * track, with a time, gain and pan for each, while Cheer and Murmur return one mono buffer for the
 * caller to place. Voice renders a single shout, and Mix lays it into Cheer's buffer. Random
 * values are drawn in sequence from the shared Noise, so adding, removing or reordering a draw
 * changes whatever is drawn after it.
 */
namespace Statecraft.Audio;

/// <summary>Many people at once: applause, cheering voices and a murmur, all from seeded noise.</summary>
internal static class Crowd
{
    /// <summary>One hand clap: a crack of band-passed noise; each clapper has their own centre.</summary>
    public static float[] Clap(Noise noise, double centre)
    {
        var sound = Percussion.Burst(noise, 0.05, 0.0007, 0.007);
        Svf.BandPass(sound, centre, 1.4);
        // The fade comes last because the filter reshapes the samples at both ends.
        Fade.Edges(sound, 0.0005, 0.01);
        return sound;
    }

    /// <summary>
    /// <paramref name="people"/> clappers, each at their own rate and timbre, swelling in over
    /// <paramref name="swell"/> seconds and thinning out over the last <paramref name="fadeOut"/> seconds.
    /// </summary>
    public static void Applause(Track track, Noise noise, int people, double start, double end, double swell, double fadeOut)
    {
        for (var person = 0; person < people; person++)
        {
            var centre = noise.Range(900, 2600);
            // Three claps are rendered once per person and reused, so neighbouring claps vary
            // without a new synthesis for each. ToArray runs the rendering here, before the draws
            // for rate, pan and level.
            var variants = Enumerable.Range(0, 3).Select(_ => Clap(noise, centre)).ToArray();
            var rate = noise.Range(3.4, 5.2);
            var pan = noise.Range(-0.8, 0.8);
            var level = noise.Range(0.5, 1);
            // Clappers drop out at different moments within the fade-out, so the applause thins by
            // losing people and not by a falling gain.
            var stopsAt = end - noise.Range(0, fadeOut);
            // The gap is one over the rate, varied by up to 12 percent: at 4 claps a second it
            // lies between 0.22 and 0.28 seconds.
            for (var t = start + noise.Range(0, swell); t < stopsAt; t += (1 + noise.Range(-0.12, 0.12)) / rate)
            {
                // Gain climbs linearly to full over the swell, so swell must be above zero.
                var sinceStart = (t - start) / swell;
                var gain = level * Math.Min(1, sinceStart) * noise.Range(0.7, 1);
                track.Add(variants[noise.NextUInt() % 3], t, gain, pan);
            }
        }
    }

    /// <summary>A "yay" of <paramref name="voices"/> voices: pulse-like tones through vowel formants, gliding up and falling.</summary>
    public static float[] Cheer(Noise noise, int voices, double seconds)
    {
        var sound = new float[Synth.Samples(seconds)];
        for (var v = 0; v < voices; v++)
        {
            var pitch = noise.Range(170, 340);
            var onset = noise.Range(0, 0.25);
            // The upper bound ends a voice at least 0.05 seconds before the buffer does. It stays
            // above the lower bound only if seconds exceeds about 0.55.
            var length = noise.Range(seconds * 0.45, seconds - onset - 0.05);
            var vibratoRate = noise.Range(4.5, 6.5);
            var voice = Voice(pitch, length, vibratoRate, noise.Range(0.9, 1.1));
            Mix(sound, voice, onset, noise.Range(0.6, 1));
        }
        var breath = Percussion.Burst(noise, seconds, 0.15, seconds / 3);
        Svf.BandPass(breath, 1500, 0.6);
        Mix(sound, breath, 0, 0.12);
        return sound;
    }

    /// <summary>Many people talking low: noise through wandering vowel formants with a syllable rhythm.</summary>
    public static float[] Murmur(Noise noise, int talkers, double seconds)
    {
        var sound = new float[Synth.Samples(seconds)];
        for (var talker = 0; talker < talkers; talker++)
        {
            var filter = new Svf(600, 4);
            var syllableRate = noise.Range(3, 5);
            var syllablePhase = noise.Range(0, 1);
            var formant = noise.Range(450, 900);
            var target = formant;
            var pitch = noise.Range(110, 220);
            double phase = 0;
            for (var i = 0; i < sound.Length; i++)
            {
                // At sample 0 this replaces the starting target and tuning. Later the filter moves
                // in steps, to wherever the glide has brought the formant, not to the new target.
                if (i % 2205 == 0)
                {
                    target = noise.Range(400, 1100);
                    filter.Tune(formant, 4);
                }
                // Each sample covers 0.05 percent of the remaining distance, about two thirds of
                // it by the next target.
                formant += (target - formant) * 0.0005;
                var t = (double)i / Synth.SampleRate;
                // Clipping the sine at zero leaves half of each cycle silent, and squaring it
                // below rounds the syllable's start and end.
                var syllable = Math.Max(0, Math.Sin(2 * Math.PI * (syllableRate * t + syllablePhase)));
                var source = Oscillator.Saw(ref phase, pitch / Synth.SampleRate) * 0.6 + noise.White() * 0.4;
                filter.Process(source);
                sound[i] += (float)(filter.Band * syllable * syllable);
            }
        }
        return sound;
    }

    /// <summary>
    /// One shout: a sawtooth feeds two band-pass filters in parallel, and their sum is shaped by an
    /// envelope. The note is held for half the length and released over the other half, so the gain
    /// reaches zero as the buffer ends.
    /// </summary>
    private static float[] Voice(double pitch, double seconds, double vibratoRate, double formantScale)
    {
        var sound = new float[Synth.Samples(seconds)];
        var first = new Svf(750 * formantScale, 5);
        var second = new Svf(1250 * formantScale, 6);
        var envelope = new Adsr(0.06, 0.2, 0.6, seconds * 0.5);
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / Synth.SampleRate;
            // Pitch rises by a quarter within 0.25 seconds and sinks in the second half. A 1.2
            // second voice at 200 Hz reaches 250 Hz and ends near 235 Hz.
            var glide = 1 + 0.25 * Math.Min(1, t / 0.25) - 0.15 * Math.Max(0, (t - seconds * 0.5) / seconds);
            var frequency = pitch * glide * (1 + 0.015 * Math.Sin(2 * Math.PI * vibratoRate * t));
            var source = Oscillator.Saw(ref phase, frequency / Synth.SampleRate);
            first.Process(source);
            second.Process(source);
            sound[i] = (float)((first.Band + 0.7 * second.Band) * envelope.Gain(t, seconds * 0.5));
        }
        Fade.Edges(sound, 0.01, 0.05);
        return sound;
    }

    /// <summary>
    /// Adds to what is already in the buffer, starting at the given second, and drops whatever
    /// would run past its end.
    /// </summary>
    private static void Mix(float[] into, float[] sound, double seconds, double gain)
    {
        var at = Synth.Samples(seconds);
        for (var i = 0; i < sound.Length && at + i < into.Length; i++)
        {
            into[at + i] += (float)(sound[i] * gain);
        }
    }
}
