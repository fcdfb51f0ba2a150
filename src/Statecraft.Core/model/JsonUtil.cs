using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Statecraft.Core.Model;

/// <summary>
/// The JSON writer and reader of the serialised forms, and the helpers that carry nested model objects as
/// JSON texts. Texts are written compactly; quotes and backslashes are escaped as \" and \\, other
/// characters are written as they are.
/// </summary>
public static class JsonUtil
{
    /// <summary>The options a serialised form's context is created with; each context takes its own instance.</summary>
    public static JsonSerializerOptions CreateOptions() => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string toJson<T>(T obj, JsonTypeInfo<T> typeInfo) => JsonSerializer.Serialize(obj, typeInfo);

    /// <exception cref="SerialFormatException">The text is not JSON, or a member has the wrong type.</exception>
    public static T fromJson<T>(string json, JsonTypeInfo<T> typeInfo)
        where T : class
    {
        T? read;
        try
        {
            read = JsonSerializer.Deserialize(json, typeInfo);
        }
        catch (JsonException e)
        {
            throw new SerialFormatException(
                $"not the JSON form of {Describe(typeInfo)}: at {e.Path ?? "$"}, line {e.LineNumber + 1}, byte {e.BytePositionInLine}", e);
        }
        return read ?? throw new SerialFormatException($"not the JSON form of {Describe(typeInfo)}: the text is null");
    }

    public static string toString<T>(T data)
        where T : IJsonSerial<T> => data.toSerial();

    /// <summary>A new object read from <paramref name="str"/>; a missing text (null) gives a new default object.</summary>
    public static T toData<T>(string? str)
        where T : IJsonSerial<T>, new() => str == null ? new T() : new T().fromSerial(str);

    public static string[] toStringArray<T>(List<T> list)
        where T : IJsonSerial<T>
    {
        var strs = new string[list.Count];
        for (var i = 0; i < strs.Length; i++)
        {
            strs[i] = list[i].toSerial();
        }
        return strs;
    }

    /// <summary>A new list of the objects read from <paramref name="strs"/>; a missing array gives an empty list.</summary>
    public static List<T> toList<T>(string?[]? strs)
        where T : IJsonSerial<T>, new()
    {
        if (strs == null)
        {
            return [];
        }
        var list = new List<T>(strs.Length);
        foreach (var str in strs)
        {
            list.Add(new T().fromSerial(str ?? throw new SerialFormatException($"a list of {typeof(T).Name} holds null")));
        }
        return list;
    }

    private static string Describe(JsonTypeInfo typeInfo) =>
        typeInfo.Type.DeclaringType?.Name ?? typeInfo.Type.Name;
}
