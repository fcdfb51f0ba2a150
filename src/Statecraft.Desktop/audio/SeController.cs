using Microsoft.Xna.Framework.Audio;
using Statecraft.Audio;

namespace Statecraft.Desktop.Audio;

/// <summary>
/// Plays sound effects, any number at once but each at most once a frame; silent while the sounds are not yet
/// made (the music setting does not touch them). An effect still sounding can be cut off.
/// </summary>
public sealed class SeController(AudioOutput output) : ISePlayer
{
    private readonly HashSet<SE_TYPE> playedThisFrame = [];
    private readonly Dictionary<SE_TYPE, List<SoundEffectInstance>> sounding = [];

    public void play(SE_TYPE type)
    {
        if (playedThisFrame.Add(type))
        {
            output.Run(() =>
            {
                var instances = Sounding(type);
                instances.RemoveAll(Finished);
                var instance = output.Effect(type).CreateInstance();
                instance.Play();
                instances.Add(instance);
                Log.Line("audio", FormattableString.Invariant($"# {type} at {output.Seconds:0.000} s"));
            });
        }
    }

    /// <summary>Stops every sounding copy of the effect.</summary>
    public void cancel(SE_TYPE type)
    {
        if (!sounding.TryGetValue(type, out var instances) || instances.Count == 0)
        {
            return;
        }
        output.Run(() =>
        {
            foreach (var instance in instances)
            {
                instance.Stop();
                instance.Dispose();
            }
        });
        instances.Clear();
    }

    /// <summary>Once a frame, after the scenes: the next frame may play every effect again.</summary>
    public void update() => playedThisFrame.Clear();

    private List<SoundEffectInstance> Sounding(SE_TYPE type)
    {
        if (!sounding.TryGetValue(type, out var instances))
        {
            instances = [];
            sounding[type] = instances;
        }
        return instances;
    }

    private static bool Finished(SoundEffectInstance instance)
    {
        if (instance.State != SoundState.Stopped)
        {
            return false;
        }
        instance.Dispose();
        return true;
    }
}
