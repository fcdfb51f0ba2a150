/*
 * Writes one call as a length-prefixed frame at the end of a buffer, so frames can queue there
 * back to back. The size check comes before anything is written, so an oversized call throws and
 * leaves the buffer unchanged.
 */
using System.Buffers.Binary;

namespace Statecraft.Core.Net;

/// <summary>Frame layout: int32 little-endian payload length, then kind (1 byte), call id (uint16 LE), parameters.</summary>
internal static class Frames
{
    public static void CheckSize(int argsLength)
    {
        if (WireLimits.CallHeader + argsLength > WireLimits.MaxFramePayload)
        {
            throw new WireFormatException(
                $"a call of {argsLength} parameter bytes is over the frame limit of {WireLimits.MaxFramePayload}");
        }
    }

    public static void Append(ByteBuffer to, MessageKind kind, ushort callId, ReadOnlySpan<byte> args)
    {
        CheckSize(args.Length);
        var payload = WireLimits.CallHeader + args.Length;
        var span = to.GetSpan(WireLimits.LengthPrefix + payload);
        // The length excludes its own four bytes: 12 parameter bytes give a payload of 15, 19
        // bytes in all.
        BinaryPrimitives.WriteInt32LittleEndian(span, payload);
        span[4] = (byte)kind;
        BinaryPrimitives.WriteUInt16LittleEndian(span[5..], callId);
        args.CopyTo(span[7..]);
        to.Advance(WireLimits.LengthPrefix + payload);
    }
}
