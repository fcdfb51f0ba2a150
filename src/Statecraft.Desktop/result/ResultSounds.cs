/*
 * Plays the reveal's sounds so that drum roll and fanfare don't overlap: starting one cancels the
 * other. The closing ovation goes through the music player, so stopping the music ends it.
 */
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;

namespace Statecraft.Desktop.Result;

/// <summary>The reveal's sounds on the game's effects and music.</summary>
public sealed class ResultSounds(SceneContext context) : IResultSound
{
    public void drumRoll()
    {
        context.se.play(SE_TYPE.DRUM);
        context.se.cancel(SE_TYPE.FANFARE);
        context.se.cancel(SE_TYPE.CLAPS);
    }

    public void fanfare()
    {
        context.se.play(SE_TYPE.FANFARE);
        context.se.cancel(SE_TYPE.DRUM);
    }

    public void claps() => context.se.play(SE_TYPE.CLAPS);

    public void ovation() => context.bgm.play(BGM_TYPE.CLAPS);
}
