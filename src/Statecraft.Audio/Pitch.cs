namespace Statecraft.Audio;

/// <summary>Note names and MIDI numbers to frequencies, and steps within C major.</summary>
internal static class Pitch
{
    private static readonly int[] letterOffsets = [9, 11, 0, 2, 4, 5, 7];
    private static readonly bool[] inScale = [true, false, true, false, true, true, false, true, false, true, false, true];

    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>"C4" is 60; "F#5", "Bb3" take one sharp or flat.</summary>
    public static int Midi(string name)
    {
        var semitone = letterOffsets[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        return 12 * (int.Parse(rest) + 1) + semitone;
    }

    /// <summary>The note <paramref name="steps"/> scale degrees away within C major.</summary>
    public static int ScaleStep(int midi, int steps)
    {
        var direction = Math.Sign(steps);
        for (var taken = 0; taken != steps; taken += direction)
        {
            do
            {
                midi += direction;
            }
            while (!inScale[midi % 12]);
        }
        return midi;
    }
}
