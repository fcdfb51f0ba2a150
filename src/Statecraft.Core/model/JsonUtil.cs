using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Statecraft.Core.Model;

/// <summary>
/// The general JSON writer and reader of the serialised forms that are not written by hand, and the helper
/// that reads a nested form from its JSON text. Texts are written compactly; quotes and backslashes are
/// escaped as \" and \\, other characters are written as they are.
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

    /// <summary>A new object read from <paramref name="str"/>; a missing text (null) gives a new default object.</summary>
    public static T toData<T>(string? str)
        where T : IJsonSerial<T>, new() => str == null ? new T() : new T().fromSerial(str);

    private static string Describe(JsonTypeInfo typeInfo) =>
        typeInfo.Type.DeclaringType?.Name ?? typeInfo.Type.Name;
}
