using System.Buffers.Binary;

namespace Statecraft.Core.Net;

/// <summary>Frame layout: int32 little-endian payload length, then kind (1 byte), call id (uint16 LE), parameters.</summary>
internal static class Frames
{
    /// <summary>Refuses a call whose frame the peer would reject: over <paramref name="maxPayload"/> bytes of payload.</summary>
    public static void CheckSize(int argsLength, int maxPayload = WireLimits.MaxFramePayload)
    {
        if (WireLimits.CallHeader + argsLength > maxPayload)
        {
            throw new WireFormatException(
                $"a call of {argsLength} parameter bytes is over the frame limit of {maxPayload}");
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
