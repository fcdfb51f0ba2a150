using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Model;

/// <summary>
/// Reads the small JSON forms by hand, member by member, from the text's UTF-8 bytes: unknown members are
/// passed over, missing ones keep their defaults, the last of a repeated member counts, and anything that is
/// not the form throws <see cref="SerialFormatException"/>.
/// </summary>
internal static class FormReader
{
    /// <summary>Texts up to this many UTF-8 bytes are read from the stack.</summary>
    private const int StackBytes = 512;

    /// <summary>Reads the value of the member the reader stands on into <paramref name="into"/>, or skips it.</summary>
    public delegate void Member<T>(ref Utf8JsonReader reader, ref T into);

    public static T Read<T>(string json, string form, T defaults, Member<T> member)
    {
        var max = Encoding.UTF8.GetMaxByteCount(json.Length);
        var rented = max > StackBytes ? ArrayPool<byte>.Shared.Rent(max) : null;
        try
        {
            var bytes = rented ?? stackalloc byte[StackBytes];
            var reader = new Utf8JsonReader(bytes[..Encoding.UTF8.GetBytes(json, bytes)]);
            var into = defaults;
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                throw Bad(form, reader.TokenType == JsonTokenType.Null ? "the text is null" : "the text is not an object");
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                member(ref reader, ref into);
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
        finally
        {
            if (rented != null)
            {
                ArrayPool<byte>.Shared.Return(rented);
            }
        }
    }

    /// <summary>The member's value as a 32-bit whole number.</summary>
    public static int Int(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
            ? value
            : throw new InvalidOperationException("a member is not a 32-bit whole number");
    }

    public static bool Bool(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => throw new InvalidOperationException("a member is not a boolean"),
        };
    }

    public static ulong ULong(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Number && reader.TryGetUInt64(out var value)
            ? value
            : throw new InvalidOperationException("a member is not a 64-bit whole number without sign");
    }

    public static float Float(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value)
            ? value
            : throw new InvalidOperationException("a member is not a number");
    }

    /// <summary>The member's text; none for null.</summary>
    public static string? Text(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType is JsonTokenType.String or JsonTokenType.Null
            ? reader.GetString()
            : throw new InvalidOperationException("a member is not a text");
    }

    /// <summary>The member's array of texts, which may hold nulls; none for null.</summary>
    public static string?[]? Texts(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException("a member is not an array");
        }
        var texts = new List<string?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            texts.Add(reader.TokenType is JsonTokenType.String or JsonTokenType.Null
                ? reader.GetString()
                : throw new InvalidOperationException("an array holds something other than texts"));
        }
        return [.. texts];
    }

    /// <summary>The member's array of whole numbers as values of <typeparamref name="TValue"/>; none for null.</summary>
    public static List<TValue>? List<TValue>(ref Utf8JsonReader reader)
        where TValue : unmanaged
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new InvalidOperationException("a member is not an array");
        }
        var list = new List<TValue>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
                ? Unsafe.BitCast<int, TValue>(value)
                : throw new InvalidOperationException("an array holds something other than 32-bit whole numbers"));
        }
        return list;
    }

    private static SerialFormatException Bad(string form, string why) => new($"not the JSON form of {form}: {why}");
}
