using Statecraft.Audio;

namespace Statecraft.Desktop.Audio;

/// <summary>Plays sound effects, any number at once; silent while sound is switched off or the sounds are not yet made.</summary>
public sealed class SeController(AudioOutput output, bool enabled)
{
    public void play(SE_TYPE type)
    {
        if (enabled)
        {
            output.Run(() => output.Effect(type).Play());
        }
    }

    public void setEnabled(bool on) => enabled = on;
}
