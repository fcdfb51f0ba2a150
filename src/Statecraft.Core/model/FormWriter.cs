using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Model;

/// <summary>
/// Writes a JSON form member by member with the platform's writer, escaping texts as the serialised forms
/// do (<see cref="JsonUtil.CreateOptions"/>): the same bytes as the general serialiser, without its set-up.
/// </summary>
internal static class FormWriter
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JsonUtil.CreateOptions().Encoder };

    [ThreadStatic]
    private static Stack<(ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)>? free;

    /// <summary>The text of one object whose members <paramref name="members"/> writes.</summary>
    public static string Write<T>(T source, Action<Utf8JsonWriter, T> members)
    {
        // Nested forms are written while their parent is being written, so each level takes its own writer.
        free ??= new();
        var (buffer, writer) = free.Count > 0 ? free.Pop() : (new ArrayBufferWriter<byte>(256), new Utf8JsonWriter(Stream.Null, Options));
        try
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            writer.WriteStartObject();
            members(writer, source);
            writer.WriteEndObject();
            writer.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            free.Push((buffer, writer));
        }
    }

    /// <summary>An array member of texts, each item's form.</summary>
    public static void Texts<TItem>(Utf8JsonWriter writer, string name, List<TItem> items)
        where TItem : IJsonSerial<TItem>
    {
        writer.WriteStartArray(name);
        foreach (var item in items)
        {
            writer.WriteStringValue(item.toSerial());
        }
        writer.WriteEndArray();
    }

    /// <summary>An array member of whole numbers.</summary>
    public static void Numbers(Utf8JsonWriter writer, string name, IEnumerable<int> values)
    {
        writer.WriteStartArray(name);
        foreach (var value in values)
        {
            writer.WriteNumberValue(value);
        }
        writer.WriteEndArray();
    }
}
