/*
 * Finds the peak level of a WAV file by walking its chunks: fmt supplies the sample format and
 * width, and DataPeak then scans the first data chunk. The fmt chunk must come before data,
 * because its values are used as soon as data is met.
 */
namespace Statecraft.Desktop.Tests.Support;

/// <summary>Reads the loudest sample of a RIFF WAV file (16-bit or 32-bit integer, or 32-bit float, plain or extensible).</summary>
public static class WaveFile
{
    private const int Float = 3;
    private const int Extensible = 0xFFFE;

    public static double Peak(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var format = 0;
        var bits = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            // Cuts a declared size that runs past the end of the file down to the bytes present.
            var size = Math.Min(BitConverter.ToInt32(bytes, at + 4), bytes.Length - at - 8);
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(bytes, at + 8);
                bits = BitConverter.ToUInt16(bytes, at + 22);
                // An extensible header keeps the real format code in the first two bytes of its
                // sub-format, 24 bytes into the chunk body.
                if (format == Extensible && size >= 26)
                {
                    format = BitConverter.ToUInt16(bytes, at + 8 + 24);
                }
            }
            else if (id == "data")
            {
                return DataPeak(bytes.AsSpan(at + 8, size), format, bits);
            }
            // Chunks are padded to an even length, so a size of 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        return 0;
    }

    private static double DataPeak(ReadOnlySpan<byte> data, int format, int bits)
    {
        var peak = 0.0;
        var step = bits / 8;
        for (var i = 0; i + step <= data.Length; i += step)
        {
            // Integers are scaled as doubles before Abs, so -32768 becomes 1.0 without overflow. A
            // width such as 24 bits yields 0 throughout.
            var sample = (bits, format) switch
            {
                (16, _) => BitConverter.ToInt16(data[i..]) / 32768.0,
                (32, Float) => BitConverter.ToSingle(data[i..]),
                (32, _) => BitConverter.ToInt32(data[i..]) / 2147483648.0,
                _ => 0,
            };
            peak = Math.Max(peak, Math.Abs(sample));
        }
        return peak;
    }
}
