/*
 * Turns a sound effect type into finished PCM. Render looks up the type's recipe, runs it with a
 * new Noise seeded for that type, and passes the resulting mono samples to Master.Effect. A recipe
 * either fills one buffer directly or mixes short sounds at chosen times into a mono Track and
 * returns its left channel. Because the recipes do not share a Noise, changing the draws in one
 * leaves the others as they were.
 */
namespace Statecraft.Audio;

/// <summary>The recipe of every sound effect, each with its own noise seed.</summary>
internal static class Effects
{
    /// <summary>
    /// A type needs an entry here, or the lookup in Render throws. In the Notes recipes the total
    /// length is the latest end of a note: for SYSTEM_CONFIRM, 0.08 + 0.2 = 0.28 seconds.
    /// </summary>
    private static readonly Dictionary<SE_TYPE, Func<Noise, float[]>> recipes = new()
    {
        [SE_TYPE.SYSTEM_DECIDE] = _ => Notes(0.22, ("E6", 0, 0.14), ("B6", 0.05, 0.17)),
        [SE_TYPE.SYSTEM_CONFIRM] = _ => Notes(0.28, ("C6", 0, 0.2), ("E6", 0.04, 0.2), ("G6", 0.08, 0.2)),
        [SE_TYPE.SYSTEM_CANCEL] = _ => Notes(0.22, ("A5", 0, 0.12), ("E5", 0.06, 0.16)),
        [SE_TYPE.SYSTEM_CLICK] = noise => Percussion.Woodblock(1800, noise),
        [SE_TYPE.SYSTEM_NEXT] = _ => Glide(0.14, 900, 1700),
        [SE_TYPE.SYSTEM_FOCUS] = _ => Notes(0.08, ("A6", 0, 0.08)),
        [SE_TYPE.TURN] = Turn,
        [SE_TYPE.DICE] = Dice,
        [SE_TYPE.BUY] = CardSlide,
        [SE_TYPE.BUILD] = Hammer,
        [SE_TYPE.MONEY] = Coins,
        [SE_TYPE.PEOPLE] = People,
        [SE_TYPE.UPGRADE] = Sparkle,
        [SE_TYPE.DRUM] = DrumRoll,
        [SE_TYPE.FANFARE] = _ => Fanfare.Short(new Track(Fanfare.Seconds, stereo: false)).Left,
        [SE_TYPE.CHEERS] = noise => Crowd.Cheer(noise, 14, 2.0),
        [SE_TYPE.CLAPS] = Claps,
        [SE_TYPE.WHISTLE] = Whistle,
    };

    /// <summary>
    /// The seed includes the enum's numeric value, so renumbering SE_TYPE changes the noise in the
    /// effects.
    /// </summary>
    public static Pcm Render(SE_TYPE type) => Master.Effect(recipes[type](new Noise(0xC0FFEEu + (uint)type)));

    /// <summary>
    /// Mixes chimes at full gain; At and Length are in seconds, and notes may overlap.
    /// </summary>
    private static float[] Notes(double seconds, params (string Note, double At, double Length)[] notes)
    {
        var track = new Track(seconds, stereo: false);
        foreach (var (note, at, length) in notes)
        {
            track.Add(Bell.Chime(Pitch.Hz(Pitch.Midi(note)), length), at, 1);
        }
        return track.Left;
    }

    private static float[] Glide(double seconds, double from, double to)
    {
        var sound = new float[Synth.Samples(seconds)];
        // The frequency moves by equal ratios, not equal steps, and then stays at its end value
        // after 0.05 seconds: from 900 to 1700 Hz it passes about 1237 Hz halfway. The gain is
        // down to about 3 percent at 0.14 seconds, which leaves little for the closing fade to
        // cut.
        Oscillator.AddSweep(sound, 0, sound.Length, t => from * Math.Pow(to / from, Math.Min(1, t / 0.05)), t => Math.Exp(-t / 0.04));
        Fade.Edges(sound, 0.003, 0.03);
        return sound;
    }

    private static float[] Turn(Noise noise)
    {
        var track = new Track(1.8, stereo: false);
        track.Add(Bell.Strike(Pitch.Hz(Pitch.Midi("G5")), 1.0, 1.2), 0, 1);
        // The second bell starts at 0.25 and lasts 1.55 seconds, which ends it exactly with the
        // 1.8 second track.
        track.Add(Bell.Strike(Pitch.Hz(Pitch.Midi("C6")), 1.55, 1.5), 0.25, 0.9);
        return track.Left;
    }

    /// <summary>Dice shaken in a cup, then thrown: bounces closer and softer until they settle.</summary>
    private static float[] Dice(Noise noise)
    {
        var track = new Track(1.3, stereo: false);
        for (var t = 0.0; t < 0.45; t += noise.Range(0.02, 0.05))
        {
            track.Add(Percussion.Woodblock(noise.Range(1800, 2600), noise), t, noise.Range(0.25, 0.5));
        }
        var gap = 0.17;
        var level = 1.0;
        // The gap shrinks before it is added, so the second bounce comes 0.122 seconds after the
        // first, not 0.17. The level ends the loop after nine bounces, at about 0.96 seconds, well
        // before the time limit.
        for (var t = 0.55; t < 1.2 && level > 0.1; t += gap)
        {
            // Two dice land per bounce, the second 8 to 20 milliseconds behind the first.
            foreach (var die in new[] { 0.0, noise.Range(0.008, 0.02) })
            {
                track.Add(Percussion.Woodblock(noise.Range(1100, 1500), noise), t + die, level);
            }
            gap *= 0.72;
            level *= 0.75;
        }
        return track.Left;
    }

    /// <summary>A card sliding across felt: a brushed swish rising in pitch, and a light tap as it lands.</summary>
    private static float[] CardSlide(Noise noise)
    {
        var length = Synth.Samples(0.34);
        var sound = new float[length];
        var filter = new Svf(1500, 1.2);
        for (var i = 0; i < length; i++)
        {
            var x = (double)i / length;
            // Retuning on every sample makes the centre climb smoothly from 1200 to nearly 4700
            // Hz.
            filter.Tune(1200 + 3500 * x, 1.2);
            filter.Process(noise.White());
            // The power of 0.7 moves the loudest point forward to about 37 percent of the length,
            // giving a quick rise and a longer fall. The sine starts at zero and ends close to it,
            // so no separate fade is applied.
            sound[i] = (float)(filter.Band * Math.Sin(Math.PI * Math.Pow(x, 0.7)));
        }
        var track = new Track(0.38, stereo: false);
        track.Add(sound, 0, 1);
        // The tap falls at 0.3 seconds, just before the 0.34 second swish has died away.
        track.Add(Percussion.Woodblock(2400, noise), 0.3, 0.25);
        return track.Left;
    }

    /// <summary>Three hammer taps: a dull thud and a short metallic ring each.</summary>
    private static float[] Hammer(Noise noise)
    {
        var track = new Track(0.8, stereo: false);
        foreach (var (at, level) in new[] { (0.0, 0.8), (0.2, 0.85), (0.4, 1.0) })
        {
            var tap = Percussion.Burst(noise, 0.12, 0.0005, 0.012);
            // Only the noise is filtered. The sines are added afterwards, since a 900 Hz low-pass
            // would dull the ring at 2350 and 3720 Hz.
            Svf.LowPass(tap, 900);
            Oscillator.AddDampedSine(tap, 0, 180, 0.6, 0.03);
            // The ring rises slightly with each tap: 2350, 2358 and 2366 Hz.
            Oscillator.AddDampedSine(tap, 0, 2350 + 40 * at, 0.25, 0.04);
            Oscillator.AddDampedSine(tap, 0, 3720, 0.12, 0.03);
            Fade.Edges(tap, 0.0005, 0.02);
            track.Add(tap, at, level);
        }
        return track.Left;
    }

    /// <summary>Coins dropping onto a pile: bright inharmonic pings at loose intervals.</summary>
    private static float[] Coins(Noise noise)
    {
        var track = new Track(0.9, stereo: false);
        var t = 0.0;
        // Seven coins at most 0.09 seconds apart put the last start no later than 0.54, so its
        // 0.35 second ping still fits in the track. More coins or wider gaps need a longer track.
        for (var coin = 0; coin < 7; coin++)
        {
            var ping = new float[Synth.Samples(0.35)];
            var f = noise.Range(2600, 3400);
            Oscillator.AddDampedSine(ping, 0, f, 1, 0.08);
            // The multiples are not whole numbers, which makes the ping metallic, and the higher
            // partials die sooner.
            Oscillator.AddDampedSine(ping, 0, f * 1.47, 0.6, 0.05);
            Oscillator.AddDampedSine(ping, 0, f * 2.13, 0.3, 0.03);
            Fade.Edges(ping, 0.0005, 0.05);
            track.Add(ping, t, noise.Range(0.5, 1));
            t += noise.Range(0.05, 0.09);
        }
        return track.Left;
    }

    /// <summary>A few people walking up, talking.</summary>
    private static float[] People(Noise noise)
    {
        var track = new Track(1.5, stereo: false);
        var murmur = Crowd.Murmur(noise, 5, 1.5);
        // The slow fades let the voices approach and recede, while the footsteps keep their own
        // level.
        Fade.Edges(murmur, 0.3, 0.4);
        track.Add(murmur, 0, 0.35);
        for (var t = 0.05; t < 1.3; t += noise.Range(0.22, 0.28))
        {
            var step = Percussion.Burst(noise, 0.08, 0.003, 0.015);
            Svf.LowPass(step, 700);
            Oscillator.AddDampedSine(step, 0, noise.Range(90, 120), 0.5, 0.02);
            Fade.Edges(step, 0.001, 0.02);
            track.Add(step, t, noise.Range(0.7, 1));
        }
        return track.Left;
    }

    /// <summary>A rising run of little bells over a shimmer of high pings.</summary>
    private static float[] Sparkle(Noise noise)
    {
        var track = new Track(1.3, stereo: false);
        string[] run = ["C6", "E6", "G6", "C7", "E7", "G7"];
        for (var i = 0; i < run.Length; i++)
        {
            // Each bell starts 0.07 seconds after the one before, rings longer and is a little
            // louder, so the run builds towards its top note.
            track.Add(Bell.Chime(Pitch.Hz(Pitch.Midi(run[i])), 0.5 + 0.1 * i), 0.07 * i, 0.7 + 0.05 * i);
        }
        for (var i = 0; i < 14; i++)
        {
            track.Add(Bell.Chime(noise.Range(4000, 7000), 0.15), noise.Range(0.1, 0.8), noise.Range(0.1, 0.25));
        }
        return track.Left;
    }

    /// <summary>A snare roll growing louder, closed by an accent.</summary>
    private static float[] DrumRoll(Noise noise)
    {
        var track = new Track(1.8, stereo: false);
        const double rollEnd = 1.35;
        for (var t = 0.0; t < rollEnd; t += 0.045 + noise.Range(-0.004, 0.004))
        {
            // Strength grows linearly from 0.25 to just under 0.7, which leaves room for the
            // accent at 1.
            track.Add(Percussion.Snare(noise, 0.25 + 0.45 * t / rollEnd), t, 1);
        }
        // Strokes start before rollEnd, so the extra 0.02 seconds keeps the accent apart from the
        // last of them.
        track.Add(Percussion.Snare(noise, 1), rollEnd + 0.02, 1);
        track.Add(Percussion.Kick(), rollEnd + 0.02, 0.8);
        return track.Left;
    }

    private static float[] Claps(Noise noise)
    {
        var track = new Track(2.0, stereo: false);
        // Twelve people reach full level within 0.15 seconds and stop one by one between 1.4 and
        // 2.0 seconds.
        Crowd.Applause(track, noise, 12, 0, 2.0, 0.15, 0.6);
        return track.Left;
    }

    /// <summary>A pea whistle: a high tone trilled by the rattling pea, with breath noise.</summary>
    private static float[] Whistle(Noise noise)
    {
        var sound = new float[Synth.Samples(0.6)];
        var envelope = new Adsr(0.02, 0.05, 0.85, 0.08);
        Oscillator.AddSweep(sound, 0, sound.Length,
            t => 2900 * (1 + 0.03 * Math.Sin(2 * Math.PI * 34 * t)),
            t => envelope.Gain(t, 0.5));
        var breath = Percussion.Burst(noise, 0.6, 0.02, 0.4);
        Svf.BandPass(breath, 2900, 3);
        for (var i = 0; i < sound.Length; i++)
        {
            // The breath follows the tone's envelope so that both stop together. It is indexed by
            // the tone's loop, so it must be at least as long.
            sound[i] += breath[i] * 0.3f * (float)envelope.Gain((double)i / Synth.SampleRate, 0.5);
        }
        Fade.Edges(sound, 0.003, 0.02);
        return sound;
    }
}
