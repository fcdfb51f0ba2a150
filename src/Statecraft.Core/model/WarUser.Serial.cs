using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class WarUser : IJsonSerial<WarUser>
{
    private static readonly WarUserJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { id_ = id, name_ = name, charType_ = charType },
        Context.Serialization);

    public WarUser fromSerial(string json)
    {
        var s = FormReader.Read(json, nameof(WarUser), new Serialization(), ReadMember);
        id = s.id_;
        name = s.name_ ?? "";
        charType = s.charType_;
        return this;
    }

    private static void ReadMember(ref Utf8JsonReader reader, ref Serialization into)
    {
        if (reader.ValueTextEquals("id_"u8))
        {
            into.id_ = FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("name_"u8))
        {
            into.name_ = FormReader.Text(ref reader);
        }
        else if (reader.ValueTextEquals("charType_"u8))
        {
            into.charType_ = (CHAR_TYPE)FormReader.Int(ref reader);
        }
        else
        {
            reader.Skip();
        }
    }

    private sealed record Serialization
    {
        public int id_;
        public string? name_;
        public CHAR_TYPE charType_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class WarUserJsonContext : JsonSerializerContext;
}
