using System.Buffers.Binary;

namespace Statecraft.Core.Tests.Support;

/// <summary>Frames built byte by byte, as a device that does not use our writer would send them.</summary>
public static class RawFrame
{
    /// <summary>A frame with a right length prefix around any kind, call id and parameter bytes.</summary>
    public static byte[] Of(byte kind, ushort callId, ReadOnlySpan<byte> args)
    {
        var frame = new byte[7 + args.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, 3 + args.Length);
        frame[4] = kind;
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(5), callId);
        args.CopyTo(frame.AsSpan(7));
        return frame;
    }
}
