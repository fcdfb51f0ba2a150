/*
 * Scales both ends of a buffer in place along a half-cosine curve.
 */
namespace Statecraft.Audio;

/// <summary>Raised-cosine fades that take a sound's ends to zero.</summary>
internal static class Fade
{
    public static void Edges(float[] buffer, double inSeconds, double outSeconds)
    {
        // A fade longer than the buffer is cut to its length; one of zero samples skips the loop
        // and its division.
        var fadeIn = Math.Min(buffer.Length, Synth.Samples(inSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            buffer[i] *= Curve((double)i / fadeIn);
        }
        var fadeOut = Math.Min(buffer.Length, Synth.Samples(outSeconds));
        for (var i = 0; i < fadeOut; i++)
        {
            // Counts back from the end, so the last sample becomes zero.
            buffer[buffer.Length - 1 - i] *= Curve((double)i / fadeOut);
        }
    }

    private static float Curve(double x) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * x));
}
