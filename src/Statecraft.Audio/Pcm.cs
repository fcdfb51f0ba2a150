/*
 * Holds a finished sound as 16-bit samples, with the channel count and rate needed to play it. The
 * constructor accepts only whole mono or stereo frames, so FrameCount divides without remainder.
 */
namespace Statecraft.Audio;

/// <summary>16-bit signed PCM; stereo samples are interleaved left, right.</summary>
public sealed class Pcm
{
    public Pcm(short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "mono or stereo only");
        }
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("the samples do not fill whole frames", nameof(samples));
        }
        // The array is kept, not copied, so later changes by the caller show through.
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public short[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount => Samples.Length / Channels;

    public double Seconds => (double)FrameCount / SampleRate;

    /// <summary>The samples as little-endian bytes, the layout sound devices and WAV files expect.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[Samples.Length * 2];
        for (var i = 0; i < Samples.Length; i++)
        {
            bytes[2 * i] = (byte)Samples[i];
            // The sample is split low byte first: -2, which is 0xFFFE, becomes FE FF.
            bytes[2 * i + 1] = (byte)(Samples[i] >> 8);
        }
        return bytes;
    }
}
