using System.Buffers.Binary;
using System.Text;

namespace Statecraft.Core.Net;

/// <summary>
/// What a host with an open lobby tells the local network: the game version, the TCP port its lobby listens on,
/// the seats still free and the host's name. On the wire: the four bytes "SCLA", the format byte, the version
/// (int32, little-endian), the port (uint16), the free seats (byte), the name's length (byte) and the name in
/// UTF-8. A datagram that is not exactly this, or longer than <see cref="MaxSize"/>, decodes to nothing.
/// </summary>
public sealed record MatchAnnouncement(int Version, int Port, int FreeSeats, string Name)
{
    public const byte Format = 1;
    public const int MaxNameBytes = 32;
    public const int MaxSize = HeaderSize + MaxNameBytes;

    private const int HeaderSize = 13;
    private static readonly byte[] Magic = "SCLA"u8.ToArray();

    public byte[] encode()
    {
        var name = Truncate(Name);
        var bytes = new byte[HeaderSize + name.Length];
        Magic.CopyTo(bytes, 0);
        bytes[4] = Format;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(5), Version);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(9), (ushort)Port);
        bytes[11] = (byte)Math.Clamp(FreeSeats, 0, PlaySettings.MAX_USER_NUM);
        bytes[12] = (byte)name.Length;
        name.CopyTo(bytes, HeaderSize);
        return bytes;
    }

    public static MatchAnnouncement? decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length is < HeaderSize or > MaxSize || !bytes[..4].SequenceEqual(Magic) || bytes[4] != Format)
        {
            return null;
        }
        var port = BinaryPrimitives.ReadUInt16LittleEndian(bytes[9..]);
        var free = bytes[11];
        var nameLength = bytes[12];
        if (port == 0 || free > PlaySettings.MAX_USER_NUM || nameLength != bytes.Length - HeaderSize)
        {
            return null;
        }
        string name;
        try
        {
            name = new UTF8Encoding(false, true).GetString(bytes[HeaderSize..]);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
        if (name.Any(char.IsControl))
        {
            return null;
        }
        return new MatchAnnouncement(BinaryPrimitives.ReadInt32LittleEndian(bytes[5..]), port, free, name);
    }

    /// <summary>The name's UTF-8 bytes, cut at a character boundary to fit.</summary>
    private static byte[] Truncate(string name)
    {
        var clean = new string([.. name.Where(c => !char.IsControl(c))]);
        while (Encoding.UTF8.GetByteCount(clean) > MaxNameBytes)
        {
            clean = clean[..^(char.IsLowSurrogate(clean[^1]) && clean.Length > 1 ? 2 : 1)];
        }
        return Encoding.UTF8.GetBytes(clean);
    }
}
