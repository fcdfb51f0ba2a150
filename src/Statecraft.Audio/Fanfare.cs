namespace Statecraft.Audio;

/// <summary>The short brass fanfare of a result: a call on G, a climb through C major, a held chord.</summary>
internal static class Fanfare
{
    private static readonly (string Note, double At, double Held, double Pan)[] notes =
    [
        ("G4", 0.00, 0.09, 0), ("G4", 0.15, 0.09, 0), ("G4", 0.30, 0.09, 0),
        ("C5", 0.45, 0.28, 0), ("E5", 0.80, 0.13, 0), ("G5", 1.00, 0.13, 0),
        ("C6", 1.20, 0.70, 0), ("E5", 1.20, 0.70, -0.4), ("G4", 1.20, 0.70, 0.4),
    ];

    public const double Seconds = 2.05;

    /// <summary>Mixes the fanfare into <paramref name="track"/> from its start and returns it.</summary>
    public static Track Short(Track track, double gain = 1)
    {
        foreach (var (note, at, held, pan) in notes)
        {
            track.Add(Brass.Note(Pitch.Hz(Pitch.Midi(note)), held), at, gain * (note == "C6" ? 0.9 : 0.7), pan);
        }
        return track;
    }
}
