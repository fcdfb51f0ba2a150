namespace Statecraft.Audio.Tests;

/// <summary>One generated library shared by the tests, and measures over its PCM.</summary>
public static class Sounds
{
    private static readonly Lazy<SoundLibrary> library = new(SoundLibrary.Generate);

    public static SoundLibrary Library => library.Value;

    public static TheoryData<SE_TYPE> Effects() => [.. Enum.GetValues<SE_TYPE>()];

    public static TheoryData<BGM_TYPE> Music() => [.. Enum.GetValues<BGM_TYPE>()];

    public static double Db(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Peak(Pcm pcm) => pcm.Samples.Max(s => Math.Abs((int)s)) / 32768.0;

    public static double Rms(Pcm pcm) => Math.Sqrt(pcm.Samples.Average(s => (double)s * s)) / 32768.0;

    /// <summary>The largest absolute sample among the first or last <paramref name="frames"/> frames.</summary>
    public static double EdgePeak(Pcm pcm, int frames, bool end)
    {
        var count = frames * pcm.Channels;
        var edge = end ? pcm.Samples[^count..] : pcm.Samples[..count];
        return edge.Max(s => Math.Abs((int)s)) / 32768.0;
    }
}
