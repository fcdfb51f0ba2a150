/*
 * Turns note calls into mixes on one track. Pitched notes go through Render, which caches their
 * waveforms, while the percussion is synthesised with the instance; all end in Play. One noise
 * generator feeds the percussion, the shaker choice and the jitter, so adding or moving a call
 * changes the draws of those after it.
 */
namespace Statecraft.Audio;

/// <summary>Places instrument notes on a track with a little human unevenness; each distinct note is synthesised once.</summary>
internal sealed class Score(Track track, Noise noise)
{
    private readonly Dictionary<(string, int, double), float[]> rendered = [];
    private readonly float[][] shakers = [.. Enumerable.Range(0, 4).Select(_ => Percussion.Shaker(noise))];
    private readonly float[] kick = Percussion.Kick();
    private readonly float[] woodblock = Percussion.Woodblock(1250, noise);

    public Track Track => track;

    public void Marimba(int midi, double at, double level, double pan) =>
        Play(Render("marimba", midi, 0, () => Audio.Marimba.Note(Pitch.Hz(midi))), at, level * 0.9, pan);

    public void Pizzicato(int midi, double seconds, double at, double level, double pan) =>
        Play(Render("pizzicato", midi, seconds, () => Audio.Pizzicato.Note(Pitch.Hz(midi), seconds)), at, level * 0.8, pan);

    public void Kick(double at) => Play(kick, at, 0.55, 0);

    public void Shaker(double at, double level) => Play(shakers[noise.NextUInt() % 4], at, level, 0.45);

    public void Woodblock(double at) => Play(woodblock, at, 0.22, -0.4);

    private float[] Render(string instrument, int midi, double seconds, Func<float[]> synthesise)
    {
        // Marimba passes 0 seconds since its length follows from pitch alone; plucked notes
        // differing only in duration get separate entries.
        var key = (instrument, midi, seconds);
        if (!rendered.TryGetValue(key, out var sound))
        {
            sound = synthesise();
            rendered[key] = sound;
        }
        return sound;
    }

    /// <summary>
    /// Jitter only delays, by up to 6 ms, so a note at 0 never starts before the track.
    /// </summary>
    private void Play(float[] sound, double at, double level, double pan) =>
        track.Add(sound, at + noise.Range(0, 0.006), level * noise.Range(0.92, 1.0), pan);
}
