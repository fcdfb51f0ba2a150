using System.Buffers;
using System.Buffers.Text;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Model;

/// <summary>
/// Reads the JSON forms member by member from one UTF-8 text, the forms nested in it as texts included,
/// in one pass and without unescaping them first: at text depth d a quote is 2^d − 1 backslashes and a quote
/// (<see cref="FormWriter"/>). Each form has a table of its members: unknown members are passed over, missing
/// ones keep their defaults, the last of a repeated member counts, and anything that is not the form throws
/// <see cref="SerialFormatException"/>.
/// </summary>
internal ref struct FormReader
{
    /// <summary>Texts up to this many UTF-8 bytes are read from the stack.</summary>
    private const int StackBytes = 512;

    /// <summary>Arrays and objects passed over may nest this deep.</summary>
    private const int MaxSkipDepth = 64;

    private readonly ReadOnlySpan<byte> text;
    private int at;
    private int depth;

    private FormReader(ReadOnlySpan<byte> utf8)
    {
        text = utf8;
    }

    /// <summary>Reads the value of the member the reader stands on into <paramref name="into"/>.</summary>
    public delegate void ReadValue<in T>(ref FormReader reader, T into);

    /// <summary>One member of a form: its name and how its value is read.</summary>
    public sealed record Field<T>(byte[] Name, ReadValue<T> Read);

    /// <summary>What reads a form from its UTF-8 bytes.</summary>
    public delegate TResult Utf8Read<in TState, out TResult>(ReadOnlySpan<byte> utf8, TState state);

    /// <summary>What reads a nested form from the reader standing on it.</summary>
    public delegate TResult NestedRead<in TState, out TResult>(ref FormReader reader, TState state);

    /// <summary>Reads the whole of <paramref name="json"/> as the form <paramref name="read"/> reads.</summary>
    public static TResult Read<TState, TResult>(string json, string form, TState state, NestedRead<TState, TResult> read) =>
        FromText(json, (form, state, read), static (utf8, a) => Read(utf8, a.form, a.state, a.read));

    /// <summary>Reads the whole of a text's UTF-8 bytes as the form <paramref name="read"/> reads.</summary>
    public static TResult Read<TState, TResult>(ReadOnlySpan<byte> utf8, string form, TState state, NestedRead<TState, TResult> read)
    {
        var reader = new FormReader(utf8);
        try
        {
            var result = read(ref reader, state);
            reader.SkipSpace();
            if (reader.at != utf8.Length)
            {
                throw reader.Bad("the text does not end with its object");
            }
            return result;
        }
        catch (SerialFormatException e)
        {
            throw new SerialFormatException($"not the JSON form of {form}: {e.Message}", e);
        }
    }

    /// <summary>Reads a text's UTF-8 bytes with <paramref name="read"/>.</summary>
    private static TResult FromText<TState, TResult>(string json, TState state, Utf8Read<TState, TResult> read)
    {
        var max = Encoding.UTF8.GetMaxByteCount(json.Length);
        var rented = max > StackBytes ? ArrayPool<byte>.Shared.Rent(max) : null;
        try
        {
            var bytes = rented ?? stackalloc byte[StackBytes];
            return read(bytes[..Encoding.UTF8.GetBytes(json, bytes)], state);
        }
        finally
        {
            if (rented != null)
            {
                ArrayPool<byte>.Shared.Return(rented);
            }
        }
    }

    /// <summary>Reads the object the reader stands on into <paramref name="into"/>.</summary>
    public T Object<T>(T into, Field<T>[] fields)
    {
        SkipSpace();
        if (at < text.Length && text[at] == 'n' && Literal("null"u8))
        {
            throw Bad("the text is null");
        }
        Expect((byte)'{', "the text is not an object");
        var next = 0;
        if (!Close((byte)'}'))
        {
            do
            {
                var field = Expected(fields, ref next) ?? Find(Name(), fields, ref next);
                if (field == null)
                {
                    Skip(0);
                }
                else
                {
                    field.Read(ref this, into);
                }
            }
            while (Comma((byte)'}'));
        }
        return into;
    }

    /// <summary>The field of the next in the table's order if the member is it, its name and colon read.</summary>
    private Field<T>? Expected<T>(Field<T>[] fields, ref int next)
    {
        SkipSpace();
        var start = at;
        var field = fields[next % fields.Length];
        if (Quote() && text[at..].StartsWith(field.Name))
        {
            at += field.Name.Length;
            if (Quote())
            {
                SkipSpace();
                Expect((byte)':', "a member's name is not followed by a colon");
                next = next % fields.Length + 1;
                return field;
            }
        }
        at = start;
        return null;
    }

    /// <summary>The field of the member's name, looked for from <paramref name="next"/> on, as members come in the table's order.</summary>
    private static Field<T>? Find<T>(ReadOnlySpan<byte> name, Field<T>[] fields, ref int next)
    {
        for (var i = 0; i < fields.Length; i++)
        {
            var at = (next + i) % fields.Length;
            if (name.SequenceEqual(fields[at].Name))
            {
                next = at + 1;
                return fields[at];
            }
        }
        return null;
    }

    /// <summary>The members' value readers of a form read into <typeparamref name="T"/>.</summary>
    public static class Of<T>
    {
        public static Field<T> Int(string name, Action<T, int> set) => Make(name, (ref r, into) => set(into, r.Int("a member is not a 32-bit whole number")));

        /// <summary>A member holding an enumeration as its number.</summary>
        public static Field<T> Enum<TEnum>(string name, Action<T, TEnum> set)
            where TEnum : unmanaged, System.Enum =>
            Int(name, (into, v) => set(into, Unsafe.BitCast<int, TEnum>(v)));

        public static Field<T> ULong(string name, Action<T, ulong> set) => Make(name, (ref r, into) => set(into, r.Number<ulong>(static (b, out v) => Utf8Parser.TryParse(b, out v, out var n) && n == b.Length, "a member is not a 64-bit whole number without sign")));

        public static Field<T> Float(string name, Action<T, float> set) => Make(name, (ref r, into) => set(into, r.Number<float>(
            static (b, out v) => float.TryParse(b, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v), "a member is not a number")));

        public static Field<T> Bool(string name, Action<T, bool> set) => Make(name, (ref r, into) => set(into, r.Boolean()));

        /// <summary>A text member; null reads as none.</summary>
        public static Field<T> Text(string name, Action<T, string?> set) => Make(name, (ref r, into) => set(into, r.Text()));

        /// <summary>An array of whole numbers as values of <typeparamref name="TValue"/>; null reads as none.</summary>
        public static Field<T> List<TValue>(string name, Action<T, List<TValue>?> set)
            where TValue : unmanaged => Make(name, (ref r, into) =>
        {
            if (r.Null())
            {
                set(into, null);
                return;
            }
            var list = new List<TValue>();
            r.Expect((byte)'[', "a member is not an array");
            if (!r.Close((byte)']'))
            {
                do
                {
                    list.Add(Unsafe.BitCast<int, TValue>(r.Int("an array holds something other than 32-bit whole numbers")));
                }
                while (r.Comma((byte)']'));
            }
            set(into, list);
        });

        /// <summary>A member holding a nested form as a text; null reads as none.</summary>
        public static Field<T> Nested<TValue>(string name, NestedRead<T, TValue> read, Action<T, TValue?> set) => Make(name, (ref r, into) =>
            set(into, r.Null() ? default : r.NestedValue(into, read)));

        /// <summary>A member holding a nested form as a text, or the empty text or null for none.</summary>
        public static Field<T> NestedOrEmpty<TValue>(string name, NestedRead<T, TValue> read, Action<T, TValue?> set) => Make(name, (ref r, into) =>
            set(into, r.Null() || r.EmptyText() ? default : r.NestedValue(into, read)));

        /// <summary>An array of nested forms as texts; null reads as none.</summary>
        public static Field<T> NestedList<TValue>(string name, NestedRead<T, TValue> read, Action<T, List<TValue>?> set) => Make(name, (ref r, into) =>
        {
            if (r.Null())
            {
                set(into, null);
                return;
            }
            var list = new List<TValue>();
            r.Expect((byte)'[', "a member is not an array");
            if (!r.Close((byte)']'))
            {
                do
                {
                    if (r.Null())
                    {
                        throw r.Bad("an array of texts holds null");
                    }
                    list.Add(r.NestedValue(into, read));
                }
                while (r.Comma((byte)']'));
            }
            set(into, list);
        });

        private static Field<T> Make(string name, ReadValue<T> read) => new(Encoding.UTF8.GetBytes(name), read);
    }

    private delegate bool Parse<TValue>(ReadOnlySpan<byte> number, out TValue value);

    /// <summary>A whole number without fraction or exponent, in 32 bits.</summary>
    private int Int(string why)
    {
        SkipSpace();
        var negative = at < text.Length && text[at] == '-';
        var start = negative ? at + 1 : at;
        var end = start;
        long value = 0;
        while (end < text.Length && (uint)(text[end] - '0') <= 9 && end - start < 11)
        {
            value = value * 10 + (text[end] - '0');
            end++;
        }
        var next = end < text.Length ? text[end] : (byte)0;
        var digits = end - start;
        value = negative ? -value : value;
        if (digits == 0 || (text[start] == '0' && digits > 1) || next is (byte)'.' or (byte)'e' or (byte)'E' or >= (byte)'0' and <= (byte)'9'
            || value is < int.MinValue or > int.MaxValue)
        {
            at = negative ? start - 1 : start;
            NumberText(why);
            throw Bad(why);
        }
        at = end;
        return (int)value;
    }

    private TValue Number<TValue>(Parse<TValue> parse, string why) =>
        parse(NumberText(why), out var value) ? value : throw Bad(why);

    /// <summary>The bytes of the JSON number the reader stands on.</summary>
    private ReadOnlySpan<byte> NumberText(string why)
    {
        SkipSpace();
        var start = at;
        if (at < text.Length && text[at] == '-')
        {
            at++;
        }
        if (!Digits(leadingZero: false))
        {
            throw Bad(why);
        }
        if (at < text.Length && text[at] == '.')
        {
            at++;
            if (!Digits(leadingZero: true))
            {
                throw Bad("a number has no digits after its point");
            }
        }
        if (at < text.Length && (text[at] | 0x20) == 'e')
        {
            at++;
            if (at < text.Length && text[at] is (byte)'+' or (byte)'-')
            {
                at++;
            }
            if (!Digits(leadingZero: true))
            {
                throw Bad("a number has no digits in its exponent");
            }
        }
        return text[start..at];
    }

    /// <summary>Passes over decimal digits; a number's whole part has no leading zero.</summary>
    private bool Digits(bool leadingZero)
    {
        var start = at;
        while (at < text.Length && (uint)(text[at] - '0') <= 9)
        {
            at++;
        }
        return at > start && (leadingZero || text[start] != '0' || at == start + 1);
    }

    private bool Boolean()
    {
        SkipSpace();
        if (Literal("true"u8))
        {
            return true;
        }
        return Literal("false"u8) ? false : throw Bad("a member is not a boolean");
    }

    /// <summary>Passes over null if the value is null.</summary>
    private bool Null()
    {
        SkipSpace();
        return Literal("null"u8);
    }

    private bool Literal(ReadOnlySpan<byte> word)
    {
        if (!text[at..].StartsWith(word))
        {
            return false;
        }
        at += word.Length;
        return true;
    }

    /// <summary>Passes over the empty text if the value is one.</summary>
    private bool EmptyText()
    {
        var start = at;
        if (Quote() && Quote())
        {
            return true;
        }
        at = start;
        return false;
    }

    private TValue NestedValue<TState, TValue>(TState state, NestedRead<TState, TValue> read)
    {
        SkipSpace();
        if (!Quote())
        {
            throw Bad("a member is not a text");
        }
        depth++;
        var value = read(ref this, state);
        SkipSpace();
        depth--;
        if (!Quote())
        {
            throw Bad("a nested text does not end with its object");
        }
        return value;
    }

    private string? Text()
    {
        if (Null())
        {
            return null;
        }
        if (!Quote())
        {
            throw Bad("a member is not a text");
        }
        var content = Content();
        // Unescaped down to the text's JSON form, which the platform's reader reads.
        var rented = content.Length + 2 > StackBytes ? ArrayPool<byte>.Shared.Rent(content.Length + 2) : null;
        try
        {
            var json = rented ?? stackalloc byte[StackBytes];
            json[0] = (byte)'"';
            var length = 1 + Unescape(content, json[1..], 1 << depth);
            json[length++] = (byte)'"';
            var reader = new Utf8JsonReader(json[..length]);
            reader.Read();
            return reader.GetString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw Bad("a text is not a JSON text");
        }
        finally
        {
            if (rented != null)
            {
                ArrayPool<byte>.Shared.Return(rented);
            }
        }
    }

    /// <summary>Takes the escapes of the nesting levels off a text's content; returns the bytes written.</summary>
    private static int Unescape(ReadOnlySpan<byte> content, Span<byte> into, int unit)
    {
        var written = 0;
        for (var i = 0; i < content.Length;)
        {
            var run = 0;
            while (i < content.Length && content[i] == '\\')
            {
                run++;
                i++;
            }
            var kept = i < content.Length && content[i] == '"' ? (run + 1) / unit - 1 : run / unit;
            into.Slice(written, kept).Fill((byte)'\\');
            written += kept;
            if (i < content.Length)
            {
                into[written++] = content[i++];
            }
        }
        return written;
    }

    /// <summary>
    /// The content of the text whose opening quote was just read, up to its closing quote at this depth. Inside,
    /// a quote preceded by j·2^d + 2^d − 1 backslashes closes the text when j is even (no escaped backslash
    /// before an unescaped quote at the text's own level).
    /// </summary>
    private ReadOnlySpan<byte> Content()
    {
        var unit = 1 << depth;
        var start = at;
        while (true)
        {
            var found = text[at..].IndexOfAny((byte)'"', (byte)'\\');
            if (found < 0)
            {
                throw Bad("a text does not end");
            }
            at += found;
            var run = 0;
            while (at < text.Length && text[at] == '\\')
            {
                run++;
                at++;
            }
            if (at == text.Length)
            {
                throw Bad("a text does not end");
            }
            if (text[at] != '"')
            {
                if (run % unit != 0)
                {
                    throw Bad("a text holds a broken escape");
                }
                continue;
            }
            if ((run + 1) % unit != 0)
            {
                throw Bad("a text holds a broken escape");
            }
            at++;
            if (((run + 1) / unit - 1) % 2 == 0)
            {
                return text[start..(at - unit)];
            }
        }
    }

    private ReadOnlySpan<byte> Name()
    {
        SkipSpace();
        if (!Quote())
        {
            throw Bad("a member has no name");
        }
        var name = Content();
        SkipSpace();
        Expect((byte)':', "a member's name is not followed by a colon");
        return name;
    }

    /// <summary>Passes over the value the reader stands on.</summary>
    private void Skip(int nesting)
    {
        if (nesting > MaxSkipDepth)
        {
            throw Bad("the text nests too deep");
        }
        SkipSpace();
        if (at == text.Length)
        {
            throw Bad("a value is missing");
        }
        switch (text[at])
        {
            case (byte)'{':
                at++;
                if (!Close((byte)'}'))
                {
                    do
                    {
                        Name();
                        Skip(nesting + 1);
                    }
                    while (Comma((byte)'}'));
                }
                break;
            case (byte)'[':
                at++;
                if (!Close((byte)']'))
                {
                    do
                    {
                        Skip(nesting + 1);
                    }
                    while (Comma((byte)']'));
                }
                break;
            case (byte)'t' or (byte)'f':
                Boolean();
                break;
            case (byte)'n':
                if (!Null())
                {
                    throw Bad("a value is not JSON");
                }
                break;
            default:
                if (Quote())
                {
                    Content();
                }
                else
                {
                    NumberText("a value is not JSON");
                }
                break;
        }
    }

    /// <summary>Reads a quote at this depth if one comes next.</summary>
    private bool Quote()
    {
        if (depth == 0)
        {
            if (at < text.Length && text[at] == '"')
            {
                at++;
                return true;
            }
            return false;
        }
        var run = (1 << depth) - 1;
        if (at + run >= text.Length || text[at + run] != '"' || text.Slice(at, run).ContainsAnyExcept((byte)'\\'))
        {
            return false;
        }
        at += run + 1;
        return true;
    }

    /// <summary>Reads the closing bracket if it comes next (an empty object or array).</summary>
    private bool Close(byte bracket)
    {
        SkipSpace();
        if (at < text.Length && text[at] == bracket)
        {
            at++;
            return true;
        }
        return false;
    }

    /// <summary>After an entry: true at a comma (another entry follows), false at the closing bracket.</summary>
    private bool Comma(byte bracket)
    {
        SkipSpace();
        if (at < text.Length && text[at] == ',')
        {
            at++;
            return true;
        }
        Expect(bracket, "an object or array does not end");
        return false;
    }

    private void Expect(byte b, string why)
    {
        SkipSpace();
        if (at >= text.Length || text[at] != b)
        {
            throw Bad(why);
        }
        at++;
    }

    private void SkipSpace()
    {
        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
        {
            at++;
        }
    }

    private readonly SerialFormatException Bad(string why) => new($"{why} (byte {at})");
}
