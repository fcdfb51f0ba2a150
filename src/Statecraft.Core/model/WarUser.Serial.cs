using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class WarUser : IJsonSerial<WarUser>
{
    private static readonly WarUserJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { id_ = id, name_ = name, charType_ = charType },
        Context.Serialization);

    public WarUser fromSerial(string json) => FormReader.FromText(json, this, static (utf8, self) => self.fromUtf8(utf8));

    internal WarUser fromUtf8(ReadOnlySpan<byte> utf8)
    {
        var s = FormReader.Read(utf8, nameof(WarUser), new Serialization(), Fields);
        id = s.id_;
        name = s.name_ ?? "";
        charType = s.charType_;
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Int("id_", (s, v) => s.id_ = v),
        FormReader.Of<Serialization>.Text("name_", (s, v) => s.name_ = v),
        FormReader.Of<Serialization>.Enum<CHAR_TYPE>("charType_", (s, v) => s.charType_ = v),
    ];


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
