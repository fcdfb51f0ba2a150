namespace Statecraft.Audio;

/// <summary>A triad by root pitch class and quality, with its bass tones and a close voicing around G3 to F#4.</summary>
internal readonly record struct Chord(int Root, bool Minor)
{
    private static readonly Dictionary<char, int> roots = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>"C", "Am", ...</summary>
    public static Chord Parse(string name) => new(roots[name[0]], name.EndsWith('m'));

    private int Third => Minor ? 3 : 4;

    /// <summary>Tone 0 root, 1 third, 2 fifth, 3 octave, over a root between E2 and D#3.</summary>
    public int BassTone(int tone)
    {
        var root = 40 + (Root - 4 + 12) % 12;
        return root + tone switch { 0 => 0, 1 => Third, 2 => 7, _ => 12 };
    }

    public int[] Voicing() =>
        [.. new[] { Root, Root + Third, Root + 7 }.Select(pc => 55 + ((pc % 12) - 7 + 12) % 12).Order()];
}
