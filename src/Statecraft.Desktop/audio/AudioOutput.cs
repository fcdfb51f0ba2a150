using Microsoft.Xna.Framework.Audio;
using Statecraft.Audio;

namespace Statecraft.Desktop.Audio;

/// <summary>
/// The one door to the sound device, shared by the music and effect controllers. It turns the bank's PCM
/// into device sounds on first use. The first audio failure (no device, as under Xvfb, or a broken driver)
/// makes it silent for good, with one log line; nothing above it ever sees the exception.
/// </summary>
public sealed class AudioOutput(Task<SoundLibrary> bank)
{
    private readonly Dictionary<SE_TYPE, SoundEffect> effects = [];
    private readonly Dictionary<BGM_TYPE, SoundEffect> music = [];

    /// <summary>
    /// The whole output's gain. Music and effects each peak at -3 dB of full scale; halved, the music and an effect
    /// peaking together still stay below it instead of clipping.
    /// </summary>
    private const float Headroom = 0.5f;

    private readonly System.Diagnostics.Stopwatch clock = new();

    public bool Silent { get; private set; }

    /// <summary>Seconds since the device was first used: where in its output a sound started now begins.</summary>
    public double Seconds => clock.Elapsed.TotalSeconds;

    /// <summary>True once the sounds are synthesised and the device has not failed.</summary>
    public bool Ready
    {
        get
        {
            if (bank.IsFaulted && !Silent)
            {
                Silent = true;
                Log.Line("audio", $"# sounds could not be made: {bank.Exception?.GetBaseException().Message}");
            }
            return !Silent && bank.IsCompletedSuccessfully;
        }
    }

    public SoundEffect Effect(SE_TYPE type) => Load(effects, type, bank.Result.GetEffect);

    public SoundEffect Music(BGM_TYPE type) => Load(music, type, bank.Result.GetMusic);

    /// <summary>Runs <paramref name="action"/> against the device unless it is silent; false when it did not run to the end.</summary>
    public bool Run(Action action)
    {
        if (!Ready)
        {
            return false;
        }
        try
        {
            if (!clock.IsRunning)
            {
                clock.Start();
                SoundEffect.MasterVolume = Headroom;
            }
            action();
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or TypeInitializationException or DllNotFoundException)
        {
            Silent = true;
            Log.Line("audio", $"# no audio device: {e.GetBaseException().Message}");
            return false;
        }
    }

    private static SoundEffect Load<T>(Dictionary<T, SoundEffect> loaded, T type, Func<T, Pcm> pcmOf)
        where T : struct, Enum
    {
        if (!loaded.TryGetValue(type, out var sound))
        {
            var pcm = pcmOf(type);
            sound = new SoundEffect(pcm.ToBytes(), pcm.SampleRate, pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            loaded[type] = sound;
        }
        return sound;
    }
}
