using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Statecraft.Core.Net;

/// <summary>
/// Reads the parameters of one call, in the order <see cref="WireWriter"/> wrote them. Every read checks the
/// bytes left and the limits; anything malformed raises <see cref="WireFormatException"/>. A reader handed to a
/// receiver is valid only during that delivery.
/// </summary>
public sealed class WireReader
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private ReadOnlyMemory<byte> data;
    private int position;

    public WireReader(ReadOnlyMemory<byte> data)
    {
        this.data = data;
    }

    public int Remaining => data.Length - position;

    /// <summary>The bytes not read yet.</summary>
    internal ReadOnlySpan<byte> Unread => data.Span[position..];

    internal void Reset(ReadOnlyMemory<byte> bytes)
    {
        data = bytes;
        position = 0;
    }

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4, "int32"));

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8, "uint64"));

    public bool ReadBool() => ToBool(Take(1, "bool")[0]);

    public string ReadText()
    {
        var count = ReadCount(WireLimits.MaxTextBytes, "text");
        var bytes = Take(count, "text");
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new WireFormatException("text is not valid UTF-8");
        }
    }

    /// <summary>
    /// The bytes of a text, valid during this delivery, not checked as UTF-8: for a payload whose own reading
    /// refuses anything but its few characters (an armour is Base64).
    /// </summary>
    public ReadOnlyMemory<byte> ReadTextBytes()
    {
        var count = ReadCount(WireLimits.MaxTextBytes, "text");
        Take(count, "text");
        return data.Slice(position - count, count);
    }

    public bool[] ReadBoolArray()
    {
        var count = ReadCount(WireLimits.MaxBoolArray, "bool array");
        var bytes = Take(count, "bool array");
        var values = new bool[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = ToBool(bytes[i]);
        }
        return values;
    }

    /// <summary>Reads a 32-bit enumeration; the value must be one of its members or -1 (none).</summary>
    public TEnum ReadEnum<TEnum>() where TEnum : struct, Enum
    {
        var raw = ReadInt32();
        var value = Unsafe.BitCast<int, TEnum>(raw);
        if (raw != -1 && !Enum.IsDefined(value))
        {
            throw new WireFormatException($"{raw} is no value of {typeof(TEnum).Name}");
        }
        return value;
    }

    /// <summary>Throws unless every byte was read; a longer payload than the call's parameters is malformed.</summary>
    public void EnsureEnd()
    {
        if (Remaining != 0)
        {
            throw new WireFormatException($"{Remaining} bytes left after the last parameter");
        }
    }

    private int ReadCount(int limit, string what)
    {
        var count = ReadInt32();
        if (count < 0 || count > limit)
        {
            throw new WireFormatException($"{what} length {count} is outside 0 to {limit}");
        }
        return count;
    }

    private ReadOnlySpan<byte> Take(int count, string what)
    {
        if (count > Remaining)
        {
            throw new WireFormatException($"{what} needs {count} bytes, {Remaining} left");
        }
        var span = data.Span.Slice(position, count);
        position += count;
        return span;
    }

    private static bool ToBool(byte b) => b switch
    {
        0 => false,
        1 => true,
        _ => throw new WireFormatException($"bool byte {b} is neither 0 nor 1"),
    };
}
