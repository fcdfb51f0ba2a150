namespace Statecraft.Audio;

/// <summary>The result music: the fanfare, and a crowd applauding under and after it.</summary>
internal static class ApplausePiece
{
    public const double Seconds = 7.0;

    public static Track Compose()
    {
        var track = Fanfare.Short(new Track(Seconds, stereo: true));
        var applause = new Track(Seconds, stereo: true);
        Crowd.Applause(applause, new Noise(0xA991Au), 24, 0.25, Seconds, 0.9, 2.5);
        for (var i = 0; i < track.Length; i++)
        {
            track.Left[i] += applause.Left[i] * 0.3f;
            track.Right![i] += applause.Right![i] * 0.3f;
        }
        return track;
    }
}
