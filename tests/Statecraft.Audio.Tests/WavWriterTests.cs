/*
 * Writes PCM samples to a memory stream and reads the bytes back in one forward pass, so header
 * fields and sample data are checked in file order. A second test covers arguments that the Pcm
 * constructor refuses.
 */
using System.Text;

namespace Statecraft.Audio.Tests;

public class WavWriterTests
{
    [Theory]
    [InlineData(1, 44100, new short[] { 0, 1, -1, short.MaxValue, short.MinValue })]
    [InlineData(2, 22050, new short[] { 100, -100, 32000, -32000 })]
    [InlineData(1, 44100, new short[0])]
    public void The_header_describes_the_data_and_the_data_round_trips(int channels, int rate, short[] samples)
    {
        var stream = new MemoryStream();
        WavWriter.Write(stream, new Pcm(samples, channels, rate));
        stream.Position = 0;
        var reader = new BinaryReader(stream);

        // Each call consumes four bytes of the shared reader, so the asserts below cannot be
        // reordered.
        string Tag() => Encoding.ASCII.GetString(reader.ReadBytes(4));
        Assert.Equal("RIFF", Tag());
        // The RIFF size leaves out its own tag and size field: with no samples the stream is 44
        // bytes long and this field holds 36.
        Assert.Equal(stream.Length - 8, reader.ReadInt32());
        Assert.Equal("WAVE", Tag());
        Assert.Equal("fmt ", Tag());
        Assert.Equal(16, reader.ReadInt32());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(channels, reader.ReadInt16());
        Assert.Equal(rate, reader.ReadInt32());
        Assert.Equal(rate * channels * 2, reader.ReadInt32());
        Assert.Equal(channels * 2, reader.ReadInt16());
        Assert.Equal(16, reader.ReadInt16());
        Assert.Equal("data", Tag());
        Assert.Equal(samples.Length * 2, reader.ReadInt32());
        var read = Enumerable.Range(0, samples.Length).Select(_ => reader.ReadInt16()).ToArray();
        Assert.Equal(samples, read);
        Assert.Equal(stream.Length, stream.Position);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    public void Pcm_refuses_more_than_two_channels_and_partial_frames(int channels, int count)
    {
        // Three samples over two channels would leave the second frame half filled.
        Assert.ThrowsAny<ArgumentException>(() => new Pcm(new short[count], channels, 44100));
    }
}
