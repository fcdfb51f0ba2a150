namespace Statecraft.Audio;

/// <summary>
/// A mix bus of fixed length, mono or stereo. A looping track wraps what runs past its end onto its start,
/// so a tail that crosses the loop point is heard after the jump back.
/// </summary>
internal sealed class Track
{
    public Track(double seconds, bool stereo, bool loop = false)
    {
        Left = new float[Synth.Samples(seconds)];
        Right = stereo ? new float[Left.Length] : null;
        Loop = loop;
    }

    public float[] Left { get; }

    public float[]? Right { get; }

    public bool Loop { get; }

    public int Length => Left.Length;

    /// <summary>Mixes <paramref name="sound"/> in at <paramref name="seconds"/>; pan runs from −1 (left) to 1 (right).</summary>
    public void Add(float[] sound, double seconds, double gain, double pan = 0)
    {
        var at = Synth.Samples(seconds);
        if (Right == null)
        {
            AddInto(Left, sound, at, (float)gain);
            return;
        }
        var angle = (pan + 1) * Math.PI / 4;
        AddInto(Left, sound, at, (float)(gain * Math.Cos(angle) * Math.Sqrt(2)));
        AddInto(Right, sound, at, (float)(gain * Math.Sin(angle) * Math.Sqrt(2)));
    }

    private void AddInto(float[] bus, float[] sound, int at, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            var j = at + i;
            if (j >= bus.Length)
            {
                if (!Loop)
                {
                    return;
                }
                j %= bus.Length;
            }
            if (j >= 0)
            {
                bus[j] += sound[i] * gain;
            }
        }
    }
}
