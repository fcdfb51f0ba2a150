using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Statecraft.Bench;

/// <summary>
/// One full state sync late in a match: the whole path the match protocol takes (serialise, encipher, decipher,
/// read into the client's copy, on UTF-8 bytes throughout) and its steps, and the same for one seat's view of
/// the state, against a bare baseline that does the same jobs on the same bytes with the platform's plain
/// tools: the document written by <see cref="Utf8JsonWriter"/>, enciphered with AES-CBC, Base64-encoded and
/// decoded, deciphered and parsed by <see cref="JsonDocument"/>.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
[Config(typeof(Figures))]
public class SnapshotBenchmarks
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private GameState source = null!;
    private GameState copy = null!;
    private GameState seatCopy = null!;
    private UserData seat = null!;
    private string json = "";
    private string seatJson = "";
    private byte[] jsonBytes = [];
    private byte[] armourBytes = [];
    private byte[] armourRoom = [];
    private byte[] textRoom = [];
    private JsonDocument document = null!;
    private readonly ArrayBufferWriter<byte> written = new();
    private byte[] enciphered = [];
    private byte[] base64 = [];
    private byte[] decoded = [];
    private byte[] deciphered = [];
    private Aes aes = null!;
    private readonly byte[] iv = new byte[16];

    [Params(StateSource.HandBuilt, StateSource.Played)]
    public StateSource Source { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        source = LateStates.Of(Source);
        copy = LateStates.Copy();
        seatCopy = LateStates.Copy();
        seat = source.users[0];
        json = source.toSerial();
        seatJson = source.viewFor(seat).toSerial();
        jsonBytes = Encoding.UTF8.GetBytes(json);
        armourBytes = Encoding.ASCII.GetBytes(Crypto.encrypto(json));
        armourRoom = new byte[armourBytes.Length];
        textRoom = new byte[Crypto.textBytes(armourBytes.Length)];
        document = JsonDocument.Parse(json);
        aes = Aes.Create();
        aes.Key = BuildSettings.Current.CipherKey.ToArray();
        BuildSettings.Current.CipherVector.CopyTo(iv);
        var bytes = Encoding.UTF8.GetByteCount(json);
        enciphered = new byte[bytes + 16];
        base64 = new byte[Base64.GetMaxEncodedToUtf8Length(enciphered.Length)];
        decoded = new byte[enciphered.Length];
        deciphered = new byte[enciphered.Length];
        if (Bare() != document.RootElement.EnumerateObject().Count())
        {
            throw new InvalidOperationException("the bare round trip lost members");
        }
        if (!written.WrittenSpan.SequenceEqual(Encoding.UTF8.GetBytes(json)))
        {
            throw new InvalidOperationException("the bare baseline writes other bytes than the state's form");
        }
        if (seatJson == json)
        {
            throw new InvalidOperationException("the seat's view hides nothing");
        }
        if (Serialise() != jsonBytes.Length || !armourRoom.AsSpan(0, Encipher()).SequenceEqual(armourBytes)
            || !textRoom.AsSpan(0, Decipher()).SequenceEqual(jsonBytes))
        {
            throw new InvalidOperationException("a step gives other bytes than the state's form and its armour");
        }
        Check(FullSync(), json);
        Check(SeatSync(), seatJson);
        Check(Read(), json);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Check(copy, json);
        Check(seatCopy, seatJson);
        document.Dispose();
        aes.Dispose();
    }

    /// <summary>The same document's bytes written, enciphered, armoured, unarmoured, deciphered and parsed; its member count.</summary>
    [Benchmark(Baseline = true, Description = "bare: Utf8JsonWriter, AES-CBC, Base64, JsonDocument")]
    public int Bare()
    {
        written.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(written, WriterOptions))
        {
            document.WriteTo(writer);
        }
        var cipherBytes = aes.EncryptCbc(written.WrittenSpan, iv, enciphered, PaddingMode.PKCS7);
        Base64.EncodeToUtf8(enciphered.AsSpan(0, cipherBytes), base64, out _, out var armourBytes);
        Base64.DecodeFromUtf8(base64.AsSpan(0, armourBytes), decoded, out _, out var decodedBytes);
        var plainBytes = aes.DecryptCbc(decoded.AsSpan(0, decodedBytes), iv, deciphered, PaddingMode.PKCS7);
        using var parsed = JsonDocument.Parse(deciphered.AsMemory(0, plainBytes));
        var members = 0;
        foreach (var _ in parsed.RootElement.EnumerateObject())
        {
            members++;
        }
        return members;
    }

    [Benchmark(Description = "full sync: serialise, encipher, decipher, read")]
    public GameState FullSync() => Sync(source, copy);

    [Benchmark(Description = "one seat's view: the same with the hidden cards face down")]
    public GameState SeatSync() => Sync(source.viewFor(seat), seatCopy);

    /// <summary>The state's UTF-8 bytes, counted.</summary>
    [Benchmark]
    public int Serialise() => source.toSerial(0, static (utf8, _) => utf8.Length);

    /// <summary>The bytes' armour, counted.</summary>
    [Benchmark]
    public int Encipher() => Crypto.encrypto(jsonBytes, armourRoom);

    /// <summary>The armour's text bytes, counted.</summary>
    [Benchmark]
    public int Decipher() => Crypto.decrypto(armourBytes, textRoom);

    [Benchmark]
    public GameState Read() => copy.fromSerial(jsonBytes);

    /// <summary>What the host and a client do with one state: written and enciphered into the payload's buffer, deciphered and read into the copy.</summary>
    private static GameState Sync(GameState state, GameState into)
    {
        using var armour = Payload.Enciphered(state);
        return Payload.Opened(armour.Memory, into, static (utf8, copy) => copy.fromSerial(utf8));
    }

    private static void Check(GameState read, string sent)
    {
        if (read.toSerial() != sent)
        {
            throw new InvalidOperationException("the client's copy differs from the state sent");
        }
    }

    /// <summary>The JSON and armour sizes of the snapshot, in bytes.</summary>
    private sealed class Figures : ManualConfig
    {
        public Figures()
        {
            AddColumn(new FigureColumn("JSON bytes", c => Sizes(c).Json.ToString()));
            AddColumn(new FigureColumn("Armour bytes", c => Sizes(c).Armour.ToString()));
        }

        private static (int Json, int Armour) Sizes(BenchmarkDotNet.Running.BenchmarkCase c)
        {
            var state = LateStates.Of((StateSource)c.Parameters["Source"]);
            var text = state.toSerial();
            return (Encoding.UTF8.GetByteCount(text), Crypto.encrypto(text).Length);
        }
    }
}

public enum StateSource
{
    /// <summary>Four players with fifteen facilities each, hands, bonds and a war.</summary>
    HandBuilt,

    /// <summary>A seeded LONG all-CPU match at the start of turn 90.</summary>
    Played,
}
