namespace Statecraft.Audio;

/// <summary>The rate everything is synthesised at, and time conversions.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Db(double decibels) => Math.Pow(10, decibels / 20);
}
