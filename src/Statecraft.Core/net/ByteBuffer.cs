/*
 * Gathers bytes in one pooled array, of which only the first Length bytes are content. Writers
 * either call Append, or fill the span from GetSpan and then commit it with Advance. Growth swaps
 * the array, so spans and Array references taken earlier go stale.
 */
using System.Buffers;

namespace Statecraft.Core.Net;

/// <summary>A growable byte buffer whose storage is rented from the shared pool.</summary>
internal sealed class ByteBuffer : IDisposable
{
    private byte[] data;

    public ByteBuffer(int capacity = 256)
    {
        data = ArrayPool<byte>.Shared.Rent(capacity);
    }

    public int Length { get; private set; }

    public byte[] Array => data;

    public ReadOnlySpan<byte> Span => data.AsSpan(0, Length);

    public ReadOnlyMemory<byte> Memory => data.AsMemory(0, Length);

    /// <summary>Room for <paramref name="size"/> more bytes; commit them with <see cref="Advance"/>.</summary>
    public Span<byte> GetSpan(int size)
    {
        if (Length + size > data.Length)
        {
            // With 250 of 256 bytes used, asking for 10 more rents at least 512.
            var grown = ArrayPool<byte>.Shared.Rent(Math.Max(Length + size, data.Length * 2));
            data.AsSpan(0, Length).CopyTo(grown);
            ArrayPool<byte>.Shared.Return(data);
            data = grown;
        }
        return data.AsSpan(Length, size);
    }

    public void Advance(int count) => Length += count;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(GetSpan(bytes.Length));
        Length += bytes.Length;
    }

    public void Clear() => Length = 0;

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(data);
        // An empty array keeps a second Dispose from returning the rented one twice.
        data = [];
        Length = 0;
    }
}
