using Microsoft.Xna.Framework.Audio;
using Statecraft.Audio;

namespace Statecraft.Desktop.Audio;

/// <summary>
/// The background music: MAIN loops, CLAPS plays once. With sound switched off the music runs on at
/// volume 0, so switching it back on carries on where it is. Music asked for before the sounds are
/// synthesised starts at the first <see cref="update"/> after they are.
/// </summary>
public sealed class BgmController(AudioOutput output, bool enabled) : IBgmVolume
{
    private SoundEffectInstance? instance;
    private BGM_TYPE? wanted;
    private BGM_TYPE? playing;
    private bool paused;

    /// <summary>Starts <paramref name="type"/>; the piece already playing carries on.</summary>
    public void play(BGM_TYPE type)
    {
        wanted = type;
        paused = false;
        update();
    }

    public void stop()
    {
        wanted = null;
        Release();
    }

    public void pause()
    {
        paused = true;
        output.Run(() => instance?.Pause());
    }

    public void resume()
    {
        paused = false;
        output.Run(() => instance?.Resume());
        update();
    }

    public void setEnabled(bool on)
    {
        enabled = on;
        output.Run(() =>
        {
            if (instance != null)
            {
                instance.Volume = Volume;
            }
        });
    }

    public void setMainVolume(bool on) => setEnabled(on);

    /// <summary>Once a frame: starts the wanted music when the sounds have become ready.</summary>
    public void update()
    {
        if (paused || wanted == playing || wanted is not BGM_TYPE type)
        {
            return;
        }
        Release();
        output.Run(() =>
        {
            var next = output.Music(type).CreateInstance();
            next.IsLooped = type == BGM_TYPE.MAIN;
            next.Volume = Volume;
            next.Play();
            instance = next;
            playing = type;
            Log.Line("audio", FormattableString.Invariant($"# music {type} at {output.Seconds:0.000} s"));
        });
    }

    private float Volume => enabled ? 1f : 0f;

    private void Release()
    {
        var current = instance;
        instance = null;
        playing = null;
        if (current != null)
        {
            output.Run(() =>
            {
                current.Stop();
                current.Dispose();
            });
        }
    }
}
