/*
 * Checks the byte form of call parameters and the table that gives calls their ids. Values go
 * through a writer and back through a reader, malformed bytes go straight to a reader, and the
 * table is tried with overloads and clashes. The two helpers at the end map a wire type to the
 * matching write or read method, so one theory can cover all types.
 */
namespace Statecraft.Core.Tests.Net;

public class WireEncodingTests
{
    /// <summary>
    /// Text limits count UTF-8 bytes, not characters: 語 takes three bytes, so a third of the limit
    /// in characters fills it. The long texts and the long array probe the largest sizes accepted.
    /// </summary>
    public static TheoryData<WireType, object> RoundTrips => new()
    {
        { WireType.Int32, 0 },
        { WireType.Int32, int.MinValue },
        { WireType.Int32, int.MaxValue },
        { WireType.UInt64, 0UL },
        { WireType.UInt64, ulong.MaxValue },
        { WireType.Bool, true },
        { WireType.Bool, false },
        { WireType.Text, "" },
        { WireType.Text, "Statecraft 1000G" },
        { WireType.Text, "日本語と中文, ça va 🎲" },
        { WireType.Text, new string('x', WireLimits.MaxTextBytes) },
        { WireType.Text, new string('語', WireLimits.MaxTextBytes / 3) },
        { WireType.BoolArray, Array.Empty<bool>() },
        { WireType.BoolArray, new[] { true, false, true, true } },
        { WireType.BoolArray, Enumerable.Range(0, WireLimits.MaxBoolArray).Select(i => i % 3 == 0).ToArray() },
        { WireType.Enum32, CHAR_TYPE.NONE },
        { WireType.Enum32, CHAR_TYPE.BLACK },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void Every_parameter_type_reads_back_what_was_written_between_two_neighbours(WireType type, object value)
    {
        using var writer = new WireWriter();
        // The numbers before and after the value act as guards. A reader that takes one byte too
        // few or too many for the value would misread the 42 or fail at the end check.
        writer.WriteInt32(-7);
        Write(writer, type, value);
        writer.WriteUInt64(42);

        var reader = new WireReader(writer.WrittenSpan.ToArray());
        Assert.Equal(-7, reader.ReadInt32());
        Assert.Equal(value, Read(reader, type));
        Assert.Equal(42UL, reader.ReadUInt64());
        reader.EnsureEnd();
    }

    [Fact]
    public void Null_text_travels_as_empty_and_a_cleared_writer_starts_over()
    {
        using var writer = new WireWriter();
        writer.WriteInt32(1);
        // Had Clear kept the Int32, its value 1 would be read as the text's length and the result
        // would not be empty.
        writer.Clear();
        writer.WriteText(null);
        Assert.Equal("", new WireReader(writer.WrittenSpan.ToArray()).ReadText());
    }

    [Theory]
    [InlineData(WireType.Text)]
    [InlineData(WireType.BoolArray)]
    public void The_writer_refuses_a_parameter_over_its_limit(WireType type)
    {
        using var writer = new WireWriter();
        // é takes two bytes, so half the limit plus one characters is over it in bytes, though far
        // below it in characters.
        object value = type == WireType.Text
            ? new string('é', WireLimits.MaxTextBytes / 2 + 1)
            : new bool[WireLimits.MaxBoolArray + 1];
        Assert.Throws<WireFormatException>(() => Write(writer, type, value));
    }

    /// <summary>
    /// Numbers and lengths are stored low byte first. 05000000414243 announces five text bytes but
    /// holds three; FFFFFFFF is a length of -1; C328 is broken UTF-8, as 28 cannot follow C3; in
    /// 020000000103 the second bool is 3, neither 0 nor 1; 63000000 is 99, which is no member of
    /// the enum.
    /// </summary>
    [Theory]
    [InlineData(WireType.Int32, "010203")]
    [InlineData(WireType.UInt64, "01020304050607")]
    [InlineData(WireType.Bool, "")]
    [InlineData(WireType.Bool, "02")]
    [InlineData(WireType.Text, "0300")]
    [InlineData(WireType.Text, "FFFFFFFF")]
    [InlineData(WireType.Text, "05000000414243")]
    [InlineData(WireType.Text, "01001000")]
    [InlineData(WireType.Text, "02000000C328")]
    [InlineData(WireType.Text, "01000000FF")]
    [InlineData(WireType.BoolArray, "01100000")]
    [InlineData(WireType.BoolArray, "FEFFFFFF")]
    [InlineData(WireType.BoolArray, "030000000101")]
    [InlineData(WireType.BoolArray, "020000000103")]
    [InlineData(WireType.Enum32, "63000000")]
    [InlineData(WireType.Enum32, "FEFFFFFF")]
    public void Malformed_bytes_raise_the_wire_format_error_and_nothing_else(WireType type, string hex)
    {
        var reader = new WireReader(Convert.FromHexString(hex));
        // Assert.Throws accepts only this exact type, so an index or decoding exception escaping
        // from the reader fails the test.
        Assert.Throws<WireFormatException>(() => Read(reader, type));
    }

    [Fact]
    public void Bytes_left_after_the_last_parameter_are_malformed()
    {
        // The first four bytes are the Int32 1; the 9 is left over and must be reported.
        var reader = new WireReader(new byte[] { 1, 0, 0, 0, 9 });
        reader.ReadInt32();
        Assert.Throws<WireFormatException>(reader.EnsureEnd);
    }

    [Fact]
    public void The_call_table_keeps_ids_and_overloads_apart_and_rejects_clashes()
    {
        var calls = new CallRegistry();
        // The same name is registered twice, differing only by a fourth parameter. Lookup
        // therefore needs the parameter types as well, and the key is built from both.
        calls.Add(1, MessageKind.Command, "CmdUsePolicy", WireType.Int32, WireType.Enum32, WireType.Int32);
        calls.Add(2, MessageKind.Command, "CmdUsePolicy", WireType.Int32, WireType.Enum32, WireType.Int32, WireType.Int32);
        calls.Add(3, MessageKind.Rpc, "RpcToHost");

        Assert.Equal(2, calls.IdOf("CmdUsePolicy", WireType.Int32, WireType.Enum32, WireType.Int32, WireType.Int32));
        Assert.Equal("RpcToHost()", calls.Resolve(MessageKind.Rpc, 3).Key);
        // Three clashes in turn: an id already taken, a signature already registered under another
        // id, and a kind that cannot be registered as a call.
        Assert.Throws<ArgumentException>(() => calls.Add(3, MessageKind.Rpc, "RpcOther"));
        Assert.Throws<ArgumentException>(() => calls.Add(4, MessageKind.Command, "CmdUsePolicy", WireType.Int32, WireType.Enum32, WireType.Int32));
        Assert.Throws<ArgumentException>(() => calls.Add(5, MessageKind.Control, "Hello"));
        // Looking up an id raises the wire format error, as the id comes from received bytes. Id 3
        // exists, but as an RPC, so asking for it as a command fails too. Asking for an
        // unregistered signature is an error in the program and raises a different exception.
        Assert.Throws<WireFormatException>(() => calls.Resolve(MessageKind.Command, 9));
        Assert.Throws<WireFormatException>(() => calls.Resolve(MessageKind.Command, 3));
        Assert.Throws<KeyNotFoundException>(() => calls.IdOf("CmdUsePolicy"));
    }

    /// <summary>
    /// The boxed value must have exactly the type its wire type calls for, or the cast throws.
    /// Enums are tried with CHAR_TYPE only.
    /// </summary>
    private static void Write(WireWriter writer, WireType type, object value)
    {
        switch (type)
        {
            case WireType.Int32: writer.WriteInt32((int)value); break;
            case WireType.UInt64: writer.WriteUInt64((ulong)value); break;
            case WireType.Bool: writer.WriteBool((bool)value); break;
            case WireType.Text: writer.WriteText((string)value); break;
            case WireType.BoolArray: writer.WriteBoolArray((bool[])value); break;
            case WireType.Enum32: writer.WriteEnum((CHAR_TYPE)value); break;
        }
    }

    private static object Read(WireReader reader, WireType type) => type switch
    {
        WireType.Int32 => reader.ReadInt32(),
        WireType.UInt64 => reader.ReadUInt64(),
        WireType.Bool => reader.ReadBool(),
        WireType.Text => reader.ReadText(),
        WireType.BoolArray => reader.ReadBoolArray(),
        WireType.Enum32 => reader.ReadEnum<CHAR_TYPE>(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
