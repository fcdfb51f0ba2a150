/*
 * Writes a 44-byte header and then the samples; the path overload creates or overwrites the file
 * and passes it to the stream overload.
 */
using System.Text;

namespace Statecraft.Audio;

/// <summary>Writes PCM as a canonical RIFF WAVE file (one fmt chunk, one data chunk).</summary>
public static class WavWriter
{
    public static void Write(Stream stream, Pcm pcm)
    {
        var data = pcm.ToBytes();
        // The caller's stream stays open after the writer is disposed.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data
        // header, then the samples.
        writer.Write(36 + data.Length);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)pcm.Channels);
        writer.Write(pcm.SampleRate);
        writer.Write(pcm.SampleRate * pcm.Channels * 2);
        writer.Write((short)(pcm.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    public static void Write(string path, Pcm pcm)
    {
        using var file = File.Create(path);
        Write(file, pcm);
    }
}
