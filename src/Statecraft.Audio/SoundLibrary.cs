namespace Statecraft.Audio;

/// <summary>
/// Every sound of the game, synthesised once; generation takes a fraction of a second, best on a
/// background thread. Named apart from the framework's own SoundBank so that both namespaces can be imported.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<SE_TYPE, Pcm> effects;
    private readonly Dictionary<BGM_TYPE, Pcm> music;

    private SoundLibrary(Dictionary<SE_TYPE, Pcm> effects, Dictionary<BGM_TYPE, Pcm> music)
    {
        this.effects = effects;
        this.music = music;
    }

    public static SoundLibrary Generate()
    {
        var main = Task.Run(() => Master.Music(MainTheme.Compose()));
        var effects = Enum.GetValues<SE_TYPE>().ToDictionary(type => type, Effects.Render);
        var claps = Master.Music(ApplausePiece.Compose());
        return new SoundLibrary(effects, new() { [BGM_TYPE.MAIN] = main.Result, [BGM_TYPE.CLAPS] = claps });
    }

    /// <summary>Starts <see cref="Generate"/> on the thread pool.</summary>
    public static Task<SoundLibrary> GenerateAsync() => Task.Run(Generate);

    public Pcm GetEffect(SE_TYPE type) =>
        effects.TryGetValue(type, out var pcm) ? pcm : throw new ArgumentOutOfRangeException(nameof(type), type, "no such effect");

    public Pcm GetMusic(BGM_TYPE type) =>
        music.TryGetValue(type, out var pcm) ? pcm : throw new ArgumentOutOfRangeException(nameof(type), type, "no such music");
}
