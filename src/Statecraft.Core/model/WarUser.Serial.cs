/*
 * Carries one war entry as JSON text holding its id, name and character, which WarData nests
 * inside its own.
 */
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
        var s = JsonUtil.fromJson(json, Context.Serialization);
        id = s.id_;
        // The name is never null in the model, so a missing or null one becomes empty.
        name = s.name_ ?? "";
        charType = s.charType_;
        return this;
    }

    private sealed record Serialization
    {
        public int id_;
        public string? name_;
        /// <summary>
        /// Without this key the enum's zero value is read, whereas UserSet falls back to NONE.
        /// </summary>
        public CHAR_TYPE charType_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class WarUserJsonContext : JsonSerializerContext;
}
