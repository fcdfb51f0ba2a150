using System.Text.Json.Serialization;

namespace Statecraft.Core.Persistence;

/// <summary>The save file's JSON text: each part carried as the JSON text of its own form; a missing configuration as "".</summary>
public sealed partial class SaveData : IJsonSerial<SaveData>
{
    private static readonly SaveDataJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            single_ = single?.toSerial() ?? "",
            multi_ = multi?.toSerial() ?? "",
            record_ = record.toSerial(),
        },
        Context.Serialization);

    /// <summary>Reads all three parts before any is taken, so a bad text leaves this object as it was.</summary>
    public SaveData fromSerial(string json)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        var readSingle = ConfigOrNone(s.single_);
        var readMulti = ConfigOrNone(s.multi_);
        var readRecord = JsonUtil.toData<RecordData>(s.record_);
        single = readSingle;
        multi = readMulti;
        record = readRecord;
        return this;
    }

    private static ConfigEnums? ConfigOrNone(string? json) =>
        string.IsNullOrEmpty(json) ? null : JsonUtil.toData<ConfigEnums>(json);

    private sealed record Serialization
    {
        public string? single_;
        public string? multi_;
        public string? record_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class SaveDataJsonContext : JsonSerializerContext;
}
