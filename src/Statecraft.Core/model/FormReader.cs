using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Model;

/// <summary>
/// Reads the JSON forms by hand, member by member from the text's UTF-8 bytes, with a table of the form's
/// members: unknown members are passed over, missing ones keep their defaults, the last of a repeated
/// member counts, and anything that is not the form throws <see cref="SerialFormatException"/>.
/// </summary>
internal static class FormReader
{
    /// <summary>Texts up to this many UTF-8 bytes are read from the stack.</summary>
    private const int StackBytes = 512;

    /// <summary>Reads the value of the member the reader stands on into <paramref name="into"/>.</summary>
    public delegate void ReadValue<in T>(ref Utf8JsonReader reader, T into);

    /// <summary>One member of a form: its name and how its value is read.</summary>
    public sealed record Field<T>(byte[] Name, ReadValue<T> Read);

    /// <summary>What reads a form from its UTF-8 bytes.</summary>
    public delegate TResult Utf8Read<in TState, out TResult>(ReadOnlySpan<byte> utf8, TState state);

    /// <summary>Reads <paramref name="json"/> into <paramref name="into"/>, which holds the defaults.</summary>
    public static T Read<T>(string json, string form, T into, Field<T>[] fields) =>
        FromText(json, (form, into, fields), static (utf8, a) => Read(utf8, a.form, a.into, a.fields));

    /// <summary>Reads the UTF-8 bytes of a form into <paramref name="into"/>, which holds the defaults.</summary>
    public static T Read<T>(ReadOnlySpan<byte> utf8, string form, T into, Field<T>[] fields)
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                throw Bad(form, reader.TokenType == JsonTokenType.Null ? "the text is null" : "the text is not an object");
            }
            var next = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var field = Find(ref reader, fields, ref next);
                if (field == null)
                {
                    reader.Skip();
                }
                else
                {
                    field.Read(ref reader, into);
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                throw Bad(form, "the text does not end with its object");
            }
            return into;
        }
        catch (JsonException e)
        {
            throw new SerialFormatException($"not the JSON form of {form}: line {e.LineNumber + 1}, byte {e.BytePositionInLine}", e);
        }
        catch (InvalidOperationException e)
        {
            throw new SerialFormatException($"not the JSON form of {form}: {e.Message}", e);
        }
    }

    /// <summary>Reads a text's UTF-8 bytes with <paramref name="read"/>.</summary>
    public static TResult FromText<TState, TResult>(string json, TState state, Utf8Read<TState, TResult> read)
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

    /// <summary>The field of the member's name, looked for from <paramref name="next"/> on, as members come in the table's order.</summary>
    private static Field<T>? Find<T>(ref Utf8JsonReader reader, Field<T>[] fields, ref int next)
    {
        for (var i = 0; i < fields.Length; i++)
        {
            var at = (next + i) % fields.Length;
            if (reader.ValueTextEquals(fields[at].Name))
            {
                next = at + 1;
                return fields[at];
            }
        }
        return null;
    }

    private static SerialFormatException Bad(string form, string why) => new($"not the JSON form of {form}: {why}");

    /// <summary>The members' value readers of a form read into <typeparamref name="T"/>.</summary>
    public static class Of<T>
    {
        public static Field<T> Int(string name, Action<T, int> set) => Make(name, (ref r, into) => set(into, Value(ref r, JsonTokenType.Number, (ref x) => x.TryGetInt32(out var v) ? v : (int?)null, "a 32-bit whole number")));

        /// <summary>A member holding an enumeration as its number.</summary>
        public static Field<T> Enum<TEnum>(string name, Action<T, TEnum> set)
            where TEnum : unmanaged, System.Enum =>
            Int(name, (into, v) => set(into, Unsafe.BitCast<int, TEnum>(v)));

        public static Field<T> ULong(string name, Action<T, ulong> set) => Make(name, (ref r, into) => set(into, Value(ref r, JsonTokenType.Number, (ref x) => x.TryGetUInt64(out var v) ? v : (ulong?)null, "a 64-bit whole number without sign")));

        public static Field<T> Float(string name, Action<T, float> set) => Make(name, (ref r, into) => set(into, Value(ref r, JsonTokenType.Number, (ref x) => x.TryGetSingle(out var v) ? v : (float?)null, "a number")));

        public static Field<T> Bool(string name, Action<T, bool> set) => Make(name, (ref r, into) =>
        {
            r.Read();
            set(into, r.TokenType switch
            {
                JsonTokenType.True => true,
                JsonTokenType.False => false,
                _ => throw new InvalidOperationException("a member is not a boolean"),
            });
        });

        /// <summary>A text member; null reads as none.</summary>
        public static Field<T> Text(string name, Action<T, string?> set) => Make(name, (ref r, into) =>
        {
            r.Read();
            set(into, TextValue(ref r));
        });

        /// <summary>An array of texts, which may hold nulls; null reads as none.</summary>
        public static Field<T> Texts(string name, Action<T, string?[]?> set) => Make(name, (ref r, into) =>
        {
            var texts = new List<string?>();
            set(into, Elements(ref r, (ref x) => texts.Add(TextValue(ref x))) ? [.. texts] : null);
        });

        /// <summary>An array of whole numbers as values of <typeparamref name="TValue"/>; null reads as none.</summary>
        public static Field<T> List<TValue>(string name, Action<T, List<TValue>?> set)
            where TValue : unmanaged => Make(name, (ref r, into) =>
        {
            var list = new List<TValue>();
            set(into, Elements(ref r, (ref x) => list.Add(x.TokenType == JsonTokenType.Number && x.TryGetInt32(out var v)
                ? Unsafe.BitCast<int, TValue>(v)
                : throw new InvalidOperationException("an array holds something other than 32-bit whole numbers"))) ? list : null);
        });

        /// <summary>A member holding a nested form as a text, read from its unescaped bytes; null reads as none.</summary>
        public static Field<T> Nested<TValue>(string name, Utf8Read<T, TValue> read, Action<T, TValue?> set) => Make(name, (ref r, into) =>
        {
            r.Read();
            set(into, r.TokenType == JsonTokenType.Null ? default : Unescaped(ref r, into, read));
        });

        /// <summary>An array of nested forms as texts, each read from its unescaped bytes; null reads as none.</summary>
        public static Field<T> NestedList<TValue>(string name, Utf8Read<T, TValue> read, Action<T, List<TValue>?> set) => Make(name, (ref r, into) =>
        {
            var list = new List<TValue>();
            set(into, Elements(ref r, (ref x) => list.Add(x.TokenType == JsonTokenType.Null
                ? throw new InvalidOperationException("an array of texts holds null")
                : Unescaped(ref x, into, read))) ? list : null);
        });

        private static Field<T> Make(string name, ReadValue<T> read) => new(Encoding.UTF8.GetBytes(name), read);
    }

    private delegate TValue? Get<TValue>(ref Utf8JsonReader reader)
        where TValue : struct;

    private delegate void Element(ref Utf8JsonReader reader);

    private static TValue Value<TValue>(ref Utf8JsonReader reader, JsonTokenType type, Get<TValue> get, string what)
        where TValue : struct
    {
        reader.Read();
        return (reader.TokenType == type ? get(ref reader) : null) ?? throw new InvalidOperationException("a member is not " + what);
    }

    /// <summary>The text value the reader stands on, unescaped to its UTF-8 bytes and read with <paramref name="read"/>.</summary>
    private static TValue Unescaped<TState, TValue>(ref Utf8JsonReader reader, TState state, Utf8Read<TState, TValue> read)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new InvalidOperationException("a member is not a text");
        }
        if (!reader.ValueIsEscaped)
        {
            return read(reader.ValueSpan, state);
        }
        var rented = ArrayPool<byte>.Shared.Rent(reader.ValueSpan.Length);
        try
        {
            return read(rented.AsSpan(0, reader.CopyString(rented)), state);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private static string? TextValue(ref Utf8JsonReader reader) =>
        reader.TokenType is JsonTokenType.String or JsonTokenType.Null
            ? reader.GetString()
            : throw new InvalidOperationException("a member is not a text");

    /// <summary>Reads the array the member holds element by element; false when it holds null.</summary>
    private static bool Elements(ref Utf8JsonReader reader, Element element)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            return false;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException("a member is not an array");
        }
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            element(ref reader);
        }
        return true;
    }
}
