using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Statecraft.Core.Net;

/// <summary>
/// Writes the parameters of one call in wire form: int32 and uint64 little-endian, bool as one byte 0 or 1,
/// text as an int32 byte count and UTF-8, a bool array as an int32 count and one byte per entry, an enum as its
/// int32 value. Reuse one writer: <see cref="Clear"/> it before each call.
/// </summary>
public sealed class WireWriter : IDisposable
{
    private readonly ByteBuffer buffer = new();

    public int Length => buffer.Length;

    public ReadOnlySpan<byte> WrittenSpan => buffer.Span;

    public void Clear() => buffer.Clear();

    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(4), value);
        buffer.Advance(4);
    }

    public void WriteUInt64(ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.GetSpan(8), value);
        buffer.Advance(8);
    }

    public void WriteBool(bool value)
    {
        buffer.GetSpan(1)[0] = value ? (byte)1 : (byte)0;
        buffer.Advance(1);
    }

    /// <summary>Writes the text; null travels as the empty text.</summary>
    public void WriteText(string? value)
    {
        value ??= "";
        var count = Encoding.UTF8.GetByteCount(value);
        if (count > WireLimits.MaxTextBytes)
        {
            throw new WireFormatException($"text of {count} bytes is over the limit of {WireLimits.MaxTextBytes}");
        }
        WriteInt32(count);
        buffer.Advance(Encoding.UTF8.GetBytes(value, buffer.GetSpan(count)));
    }

    /// <summary>Writes a text given as its UTF-8 bytes.</summary>
    public void WriteTextBytes(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > WireLimits.MaxTextBytes)
        {
            throw new WireFormatException($"text of {utf8.Length} bytes is over the limit of {WireLimits.MaxTextBytes}");
        }
        WriteInt32(utf8.Length);
        buffer.Append(utf8);
    }

    public void WriteBoolArray(ReadOnlySpan<bool> values)
    {
        if (values.Length > WireLimits.MaxBoolArray)
        {
            throw new WireFormatException($"bool array of {values.Length} entries is over the limit of {WireLimits.MaxBoolArray}");
        }
        WriteInt32(values.Length);
        var span = buffer.GetSpan(values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            span[i] = values[i] ? (byte)1 : (byte)0;
        }
        buffer.Advance(values.Length);
    }

    /// <summary>Writes a 32-bit enumeration as its value.</summary>
    public void WriteEnum<TEnum>(TEnum value) where TEnum : struct, Enum => WriteInt32(Unsafe.BitCast<TEnum, int>(value));

    public void Dispose() => buffer.Dispose();
}
