using Statecraft.Audio;

namespace Statecraft.Desktop.Audio;

/// <summary>
/// Plays sound effects, any number at once but each at most once a frame; silent while sound is switched off
/// or the sounds are not yet made.
/// </summary>
public sealed class SeController(AudioOutput output, bool enabled) : ISePlayer
{
    private readonly HashSet<SE_TYPE> playedThisFrame = [];

    public void play(SE_TYPE type)
    {
        if (enabled && playedThisFrame.Add(type))
        {
            output.Run(() => output.Effect(type).Play());
        }
    }

    public void setEnabled(bool on) => enabled = on;

    /// <summary>Once a frame, after the scenes: the next frame may play every effect again.</summary>
    public void update() => playedThisFrame.Clear();
}
