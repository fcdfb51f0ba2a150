/*
 * Composes the looping theme from text scores and rhythm patterns. Compose takes the sections in
 * order: it parses the melody, checks its length, ornaments it if asked, plays it whole, and then
 * plays the accompaniment bar by bar. Positions are counted in eighths and bars from the start of
 * the piece and become seconds only when a sound is handed to the Score. The bar counter runs on
 * across sections and so decides where each section begins.
 */
namespace Statecraft.Audio;

/// <summary>
/// The main theme: a marimba tune in C major over pizzicato bass and chords with light percussion, at a
/// relaxed 90 beats a minute. Six eight-bar sections (A A' B A'' C A''') make 128 seconds; the last bar
/// walks the bass up to the first, and the track wraps, so the loop runs on without a seam.
/// </summary>
internal static class MainTheme
{
    private const double Bpm = 90;
    /// <summary>
    /// A quarter note lasts 60 / Bpm seconds and an eighth half of that: 30 / 90 is a third of a
    /// second, which makes a bar about 2.67 seconds.
    /// </summary>
    private const double Eighth = 30 / Bpm;
    private const int BarEighths = 8;
    private const int SectionBars = 8;
    private const double Bar = Eighth * BarEighths;

    /// <summary>
    /// Six bars, 48 eighths, with a closing bar mark; a section that uses it must add two bars, 16
    /// eighths.
    /// </summary>
    private const string Head =
        "E5/2 G5/2 C6/3 G5/1 | A5/2 G5/1 E5/1 C5/4 | F5/2 A5/2 C6/2 A5/2 | G5/3 F5/1 E5/2 D5/2 | "
        + "E5/2 G5/2 C6/3 D6/1 | E6/2 D6/1 C6/1 A5/4 | ";
    /// <summary>
    /// Bars are separated by | and chords within a bar by a space, so "Dm G" gives each chord half
    /// of the seventh bar.
    /// </summary>
    private const string ChordsA = "C | Am | F | G | C | Am | Dm G | C";

    private static readonly Groove light = new(
        Bass: [(0, 0, 2), (4, 2, 2)], Chords: [2, 6], Arpeggio: false,
        Kick: [], Shaker: [2, 6], Woodblock: [7]);
    private static readonly Groove full = new(
        Bass: [(0, 0, 2), (4, 2, 2), (6, 0, 1), (7, 2, 1)], Chords: [2, 6], Arpeggio: false,
        Kick: [0, 4], Shaker: [0, 1, 2, 3, 4, 5, 6, 7], Woodblock: [5, 7]);
    private static readonly Groove walking = new(
        Bass: [(0, 0, 2), (2, 1, 2), (4, 2, 2), (6, 1, 2)], Chords: [1, 3, 5, 7], Arpeggio: false,
        Kick: [0], Shaker: [1, 3, 5, 7], Woodblock: [6, 7]);
    private static readonly Groove broken = new(
        Bass: [(0, 0, 4), (4, 2, 4)], Chords: [0, 1, 2, 3, 4, 5, 6, 7], Arpeggio: true,
        Kick: [0], Shaker: [2, 6], Woodblock: [7]);

    /// <summary>
    /// Static fields are initialised in textual order, so the grooves must stay declared above this
    /// array or the sections would hold null. Each section needs eight bars of chords as well as
    /// eight bars of melody, because the chord count is what advances the bar counter.
    /// </summary>
    private static readonly Section[] sections =
    [
        new(ChordsA, Head + "F5/2 A5/2 G5/2 B4/2 | C5/6 r/2", light, Ornament: false, Harmony: false),
        new(ChordsA, Head + "D6/2 C6/1 B5/1 A5/2 B5/2 | C6/4 G5/2 E5/2", full, Ornament: true, Harmony: false),
        new("F | G | Em | Am | Dm | G | C F | G",
            "A5/3 C6/1 A5/2 F5/2 | G5/3 B5/1 D6/2 B5/2 | G5/2 E5/2 B5/2 G5/2 | A5/4 E5/2 A5/2 | "
            + "F5/2 A5/2 D6/3 C6/1 | B5/2 G5/2 D5/4 | E5/2 G5/2 F5/2 A5/2 | G5/4 D5/2 F5/1 G5/1",
            walking, Ornament: false, Harmony: false),
        new(ChordsA, Head + "F5/2 A5/2 G5/2 B4/2 | C5/6 r/2", full, Ornament: false, Harmony: true),
        new("Am | Em | F | C | Dm | Am | F | G",
            "C6/4 B5/2 A5/2 | B5/4 G5/2 E5/2 | A5/3 G5/1 F5/2 A5/2 | G5/6 r/2 | "
            + "F5/2 A5/2 D6/2 F6/2 | E6/4 C6/2 A5/2 | C6/2 A5/2 F5/2 A5/2 | B5/2 D6/2 G5/4",
            broken, Ornament: false, Harmony: false),
        new("C | Am | F | G | C | Am | Dm G | C G", Head + "F5/2 A5/2 G5/2 D5/2 | C5/4 r/4", full, Ornament: true, Harmony: true),
    ];

    /// <summary>The bass of the last bar: up from G to the C the loop starts on.</summary>
    private const string Turnaround = "C3/2 r/2 G2/1 A2/1 B2/1 r/1";

    public static double Seconds => sections.Length * SectionBars * Bar;

    public static Track Compose()
    {
        var score = new Score(new Track(Seconds, stereo: true, loop: true), new Noise(0x5EED1u));
        var bar = 0;
        foreach (var section in sections)
        {
            var melody = Notes(section.Melody);
            // A melody of the wrong length would drift against the chords or overlap the next
            // section, so it stops the composition here. Ornamenting comes later and keeps the
            // total.
            if (melody.Sum(n => n.Length) != SectionBars * BarEighths)
            {
                throw new InvalidOperationException($"a section's melody does not fill {SectionBars} bars");
            }
            if (section.Ornament)
            {
                melody = Ornamented(melody);
            }
            PlayMelody(score, melody, bar, section.Harmony);
            var chords = section.Chords.Split('|', StringSplitOptions.TrimEntries);
            // The bar number moves on with the chords, and after the loop it points at the next
            // section's first bar.
            for (var i = 0; i < chords.Length; i++, bar++)
            {
                var last = bar == sections.Length * SectionBars - 1;
                PlayBar(score, bar, chords[i].Split(' ').Select(Chord.Parse).ToArray(), section.Groove, last);
            }
        }
        return score.Track;
    }

    /// <summary>
    /// Walks the notes from the section's first eighth. Rests make no sound but still move the
    /// position on.
    /// </summary>
    private static void PlayMelody(Score score, List<Note> melody, int bar, bool harmony)
    {
        var at = bar * BarEighths;
        foreach (var note in melody)
        {
            if (note.Midi != null)
            {
                // Notes starting on an even eighth are on the beat and get full strength.
                var accent = at % 2 == 0 ? 1.0 : 0.82;
                score.Marimba(note.Midi.Value, at * Eighth, accent, -0.1);
                // The second voice lies two scale steps lower, quieter and panned to the other
                // side. Notes of four eighths or more go without it.
                if (harmony && note.Length < 4)
                {
                    score.Marimba(Pitch.ScaleStep(note.Midi.Value, -2), at * Eighth, accent * 0.45, 0.35);
                }
            }
            at += note.Length;
        }
    }

    private static void PlayBar(Score score, int bar, Chord[] chords, Groove groove, bool last)
    {
        var start = bar * Bar;
        // Integer division spreads the chords evenly over the bar: with two, eighths 0 to 3 give 3
        // * 2 / 8 = 0 at most, and 4 to 7 give 1.
        Chord ChordAt(int eighth) => chords[eighth * chords.Length / BarEighths];
        // Only the bass changes in the last bar; the groove's other parts play as usual.
        if (last)
        {
            var at = 0;
            foreach (var note in Notes(Turnaround))
            {
                if (note.Midi != null)
                {
                    score.Pizzicato(note.Midi.Value, note.Length * Eighth, start + at * Eighth, 0.9, 0);
                }
                at += note.Length;
            }
        }
        else
        {
            foreach (var (at, tone, length) in groove.Bass)
            {
                score.Pizzicato(ChordAt(at).BassTone(tone), length * Eighth, start + at * Eighth, at == 0 ? 0.95 : 0.8, 0);
            }
        }
        foreach (var at in groove.Chords)
        {
            var voicing = ChordAt(at).Voicing();
            // The arpeggio plays one tone per eighth in the order low, middle, high, middle, twice
            // a bar.
            var hit = groove.Arpeggio ? [voicing[at % 4 == 3 ? 1 : at % 4]] : voicing;
            // A single tone is played louder than each tone of a full chord, where three sound
            // together.
            var level = groove.Arpeggio ? 0.45 : 0.28;
            foreach (var midi in hit)
            {
                score.Pizzicato(midi, Eighth, start + at * Eighth, level, at % 4 < 2 ? -0.35 : 0.35);
            }
        }
        foreach (var at in groove.Kick)
        {
            score.Kick(start + at * Eighth);
        }
        foreach (var at in groove.Shaker)
        {
            // The off-beat eighths are the stronger ones, which gives the shaker its lilt.
            score.Shaker(start + at * Eighth, at % 2 == 1 ? 0.16 : 0.1);
        }
        // The woodblock marks the end of each four-bar phrase, twice in a section.
        if (bar % 4 == 3)
        {
            foreach (var at in groove.Woodblock)
            {
                score.Woodblock(start + at * Eighth);
            }
        }
    }

    /// <summary>Every other on-beat quarter note becomes two eighths: the note and its upper neighbour.</summary>
    private static List<Note> Ornamented(List<Note> melody)
    {
        var result = new List<Note>();
        var at = 0;
        var turn = false;
        foreach (var note in melody)
        {
            // The toggle must stay last in the condition: it then flips only for notes that
            // qualify, so the first is split, the second kept, and so on. In the opening "E5/2
            // G5/2", E5 is split and G5 stays whole. Two single eighths replace a length of two,
            // so later positions do not move.
            if (note is { Midi: int midi, Length: 2 } && at % 2 == 0 && (turn = !turn))
            {
                result.Add(new Note(midi, 1));
                result.Add(new Note(Pitch.ScaleStep(midi, 1), 1));
            }
            else
            {
                result.Add(note);
            }
            at += note.Length;
        }
        return result;
    }

    /// <summary>"E5/2 r/1 | ..." : a pitch or r for a rest, and its length in eighths; bars are marked by |.</summary>
    private static List<Note> Notes(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(token => token != "|")
            .Select(token => token.Split('/'))
            .Select(parts => new Note(parts[0] == "r" ? null : Pitch.Midi(parts[0]), int.Parse(parts[1])))
            .ToList();

    /// <summary>
    /// A null Midi is a rest; Length is in eighths.
    /// </summary>
    private readonly record struct Note(int? Midi, int Length);

    /// <summary>
    /// Positions are eighths from 0 to 7 within the bar, and Length is in eighths too. Tone is the
    /// index passed to Chord.BassTone, so (4, 2, 2) plays the fifth at mid-bar for a quarter note.
    /// </summary>
    private sealed record Groove(
        (int At, int Tone, int Length)[] Bass, int[] Chords, bool Arpeggio, int[] Kick, int[] Shaker, int[] Woodblock);

    private sealed record Section(string Chords, string Melody, Groove Groove, bool Ornament, bool Harmony);
}
