using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Statecraft.Core.Persistence;

/// <summary>
/// The record of one hosted match: what it was dealt from (the card tables' fingerprint, the configuration, the
/// seats in turn order and where each random generator stood), every command that reached the rules and every
/// connection that left, each at the rules frame it came, and how the match stood at its end.
/// </summary>
/// <remarks>
/// The file is "SCRP", a format byte, the length of what follows (4 bytes), then a Brotli stream of the body:
/// little-endian values, counts and ticks in 7-bit groups, closed by the first 8 bytes of the body's SHA-256, so a
/// damaged file never reads as a match.
/// </remarks>
public sealed class MatchReplay
{
    public const byte FORMAT = 1;

    /// <summary>Largest file read, and largest body it may unpack to.</summary>
    public const int MAX_FILE = 1 << 20;

    private const int MAX_BODY = 16 << 20;
    private const int MAX_ARGS = 4 * 1024;
    private const int MAX_ENTRIES = 2_000_000;

    /// <summary>Most samples a generator may have drawn: bringing it back draws them all again.</summary>
    private const long MAX_SAMPLES = 100_000_000;
    private const int HASH_BYTES = 8;
    private static readonly byte[] Magic = "SCRP"u8.ToArray();

    public ulong tablesHash;
    public ConfigEnums config = new();
    public List<Seat> seats = [];

    /// <summary>Where the host's generators stood as the match was dealt, in the order of <see cref="HostMemory.randoms"/>.</summary>
    public RandomSource.RandomState[] randoms = [];

    /// <summary>What each seat's handler remembered then, in turn order (<see cref="HostMemory.handlers"/>).</summary>
    public long[][] handlers = [];

    public List<Entry> entries = [];

    /// <summary>Rules frames run when the record ended.</summary>
    public int endTick;

    public bool finished;

    /// <summary>Per player in turn order: the rank and total assets of the ended match, its debts settled.</summary>
    public List<Total> totals = [];

    /// <summary>A fingerprint of the state the match ended in.</summary>
    public ulong stateHash;

    /// <summary>A seat in turn order: the character, who plays it, its connection, and its CPU level.</summary>
    public readonly record struct Seat(CHAR_TYPE charType, USER_TYPE userType, ulong clientId, CPU_LEVEL level);

    /// <summary>A command (its call and arguments as received) or, with <see cref="left"/>, a connection that left.</summary>
    public sealed record Entry(int tick, ulong sender, bool left, ushort callId, byte[] args);

    public readonly record struct Total(int id, int rank, int assets);

    /// <summary>The fingerprint of a state's text, as kept in <see cref="stateHash"/>.</summary>
    public static ulong hashOf(string stateText) => BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(stateText)), 0);

    public byte[] toBytes()
    {
        using var body = new MemoryStream();
        using (var w = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(tablesHash);
            w.Write(config.toSerial());
            w.Write((byte)seats.Count);
            foreach (var s in seats)
            {
                w.Write((sbyte)s.charType);
                w.Write((sbyte)s.userType);
                w.Write(s.clientId);
                w.Write((byte)s.level);
            }
            w.Write((byte)randoms.Length);
            foreach (var r in randoms)
            {
                w.Write(r.Seed);
                w.Write7BitEncodedInt64(r.Samples);
            }
            w.Write((byte)handlers.Length);
            foreach (var h in handlers)
            {
                w.Write((byte)h.Length);
                foreach (var n in h)
                {
                    w.Write(n);
                }
            }
            w.Write7BitEncodedInt(entries.Count);
            var tick = 0;
            foreach (var e in entries)
            {
                w.Write7BitEncodedInt(e.tick - tick);
                tick = e.tick;
                w.Write7BitEncodedInt64((long)e.sender);
                w.Write(e.left);
                if (!e.left)
                {
                    w.Write7BitEncodedInt(e.callId);
                    w.Write7BitEncodedInt(e.args.Length);
                    w.Write(e.args);
                }
            }
            w.Write7BitEncodedInt(endTick);
            w.Write(finished);
            w.Write((byte)totals.Count);
            foreach (var t in totals)
            {
                w.Write((sbyte)t.id);
                w.Write((byte)t.rank);
                w.Write(t.assets);
            }
            w.Write(stateHash);
        }
        var bytes = body.ToArray();
        using var packed = new MemoryStream();
        using (var brotli = new BrotliStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            brotli.Write(bytes);
            brotli.Write(SHA256.HashData(bytes), 0, HASH_BYTES);
        }
        return [.. Magic, FORMAT, .. BitConverter.GetBytes((int)packed.Length), .. packed.ToArray()];
    }

    /// <summary>The record in the file at <paramref name="path"/>.</summary>
    /// <exception cref="ReplayFormatException">The file cannot be read, is too large, or is not a record of this format.</exception>
    public static MatchReplay load(string path)
    {
        try
        {
            var size = new FileInfo(path).Length;
            if (size > MAX_FILE)
            {
                throw new ReplayFormatException($"the file holds {size} bytes, more than a record's {MAX_FILE}");
            }
            return read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFormatException("the file cannot be read: " + e.Message);
        }
    }

    /// <exception cref="ReplayFormatException">The bytes are not a record of this format, or are damaged.</exception>
    public static MatchReplay read(byte[] file)
    {
        if (file.Length > MAX_FILE)
        {
            throw new ReplayFormatException($"the file holds {file.Length} bytes, more than a record's {MAX_FILE}");
        }
        if (file.Length < Magic.Length + 1 || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            throw new ReplayFormatException("the file is not a match record");
        }
        if (file[Magic.Length] != FORMAT)
        {
            throw new ReplayFormatException($"the record is of format {file[Magic.Length]}, this program reads format {FORMAT}");
        }
        var header = Magic.Length + 1 + sizeof(int);
        if (file.Length < header || BitConverter.ToInt32(file, Magic.Length + 1) != file.Length - header)
        {
            throw new ReplayFormatException("the record is cut short or goes on after its end");
        }
        var body = Unpack(file.AsMemory(header));
        if (body.Length < HASH_BYTES || !SHA256.HashData(body.AsSpan(0, body.Length - HASH_BYTES)).AsSpan(0, HASH_BYTES).SequenceEqual(body.AsSpan(body.Length - HASH_BYTES)))
        {
            throw new ReplayFormatException("the record is damaged (its check does not match)");
        }
        try
        {
            using var r = new BinaryReader(new MemoryStream(body, 0, body.Length - HASH_BYTES), Encoding.UTF8);
            var replay = Read(r);
            if (r.BaseStream.Position != r.BaseStream.Length)
            {
                throw new ReplayFormatException("the record goes on after its end");
            }
            return replay;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or FormatException or SerialFormatException)
        {
            throw new ReplayFormatException("the record cannot be read: " + e.Message);
        }
    }

    private static MatchReplay Read(BinaryReader r)
    {
        var replay = new MatchReplay
        {
            tablesHash = r.ReadUInt64(),
            config = JsonUtil.toData<ConfigEnums>(r.ReadString()),
        };
        var seatCount = Count(r.ReadByte(), PlaySettings.MAX_USER_NUM, "seats");
        for (var i = 0; i < seatCount; i++)
        {
            replay.seats.Add(new Seat(
                Check((CHAR_TYPE)r.ReadSByte(), CHAR_TYPE.GREEN, CHAR_TYPE.MAX - 1),
                Check((USER_TYPE)r.ReadSByte(), USER_TYPE.PLAYER, USER_TYPE.CPU),
                r.ReadUInt64(),
                Check((CPU_LEVEL)r.ReadByte(), CPU_LEVEL.GENTLE, CPU_LEVEL.MAX - 1)));
        }
        replay.randoms = new RandomSource.RandomState[r.ReadByte()];
        for (var i = 0; i < replay.randoms.Length; i++)
        {
            var seed = r.ReadInt32();
            var samples = r.Read7BitEncodedInt64();
            if (samples is < 0 or > MAX_SAMPLES)
            {
                throw new ReplayFormatException($"a generator drew {samples} samples");
            }
            replay.randoms[i] = new RandomSource.RandomState(seed, samples);
        }
        replay.handlers = new long[Count(r.ReadByte(), PlaySettings.MAX_USER_NUM, "handlers")][];
        for (var i = 0; i < replay.handlers.Length; i++)
        {
            replay.handlers[i] = new long[r.ReadByte()];
            for (var j = 0; j < replay.handlers[i].Length; j++)
            {
                replay.handlers[i][j] = r.ReadInt64();
            }
        }
        var entryCount = Count(r.Read7BitEncodedInt(), MAX_ENTRIES, "entries");
        var tick = 0;
        for (var i = 0; i < entryCount; i++)
        {
            tick = checked(tick + Count(r.Read7BitEncodedInt(), int.MaxValue, "tick steps"));
            var sender = (ulong)r.Read7BitEncodedInt64();
            var left = r.ReadBoolean();
            if (left)
            {
                replay.entries.Add(new Entry(tick, sender, true, 0, []));
                continue;
            }
            var callId = Count(r.Read7BitEncodedInt(), ushort.MaxValue, "call ids");
            var args = r.ReadBytes(Count(r.Read7BitEncodedInt(), MAX_ARGS, "argument bytes"));
            replay.entries.Add(new Entry(tick, sender, false, (ushort)callId, args));
        }
        replay.endTick = Count(r.Read7BitEncodedInt(), int.MaxValue, "ticks");
        if (replay.endTick < tick)
        {
            throw new ReplayFormatException($"the record ends at frame {replay.endTick}, before its last entry at {tick}");
        }
        replay.finished = r.ReadBoolean();
        var totalCount = Count(r.ReadByte(), PlaySettings.MAX_USER_NUM, "totals");
        for (var i = 0; i < totalCount; i++)
        {
            replay.totals.Add(new Total(r.ReadSByte(), r.ReadByte(), r.ReadInt32()));
        }
        replay.stateHash = r.ReadUInt64();
        return replay;
    }

    private static byte[] Unpack(ReadOnlyMemory<byte> packed)
    {
        try
        {
            using var source = new BrotliStream(new MemoryStream(packed.ToArray()), CompressionMode.Decompress);
            using var body = new MemoryStream();
            var buffer = new byte[64 * 1024];
            int n;
            while ((n = source.Read(buffer)) > 0)
            {
                if (body.Length + n > MAX_BODY)
                {
                    throw new ReplayFormatException($"the record unpacks to more than {MAX_BODY} bytes");
                }
                body.Write(buffer, 0, n);
            }
            return body.ToArray();
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new ReplayFormatException("the record is damaged: " + e.Message);
        }
    }

    private static int Count(int n, int max, string what) =>
        n >= 0 && n <= max ? n : throw new ReplayFormatException($"{n} {what}, outside 0 to {max}");

    private static T Check<T>(T value, T min, T max)
        where T : struct, Enum
    {
        var raw = Convert.ToInt32(value);
        return raw >= Convert.ToInt32(min) && raw <= Convert.ToInt32(max)
            ? value
            : throw new ReplayFormatException($"{typeof(T).Name} {raw} is outside {min} to {max}");
    }
}
