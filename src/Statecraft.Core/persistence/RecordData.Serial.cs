/*
 * Turns the game record into JSON text and back through a private carrier type. Writing copies the
 * live fields into the carrier. Reading parses into the carrier, checks its three arrays against
 * the table sizes, and only then fills this object and returns it.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Persistence;

public sealed partial class RecordData : IJsonSerial<RecordData>
{
    private static readonly RecordDataJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            playCount_ = playCount,
            charCount_ = charCount,
            rankCount_ = rankCount,
            bestAsset_ = bestAsset,
            playTime_ = playTime,
        },
        Context.Serialization);

    /// <exception cref="SerialFormatException">Also when an array present in the text has the wrong length.</exception>
    public RecordData fromSerial(string json)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        var chars = Sized(s.charCount_, CHAR_NUM, "charCount_");
        // 4 modes × 4 ranks need 16 entries; if that product changes, texts already saved are
        // rejected here.
        var ranks = Sized(s.rankCount_, MODE_NUM * RANK_NUM, "rankCount_");
        var assets = Sized(s.bestAsset_, MODE_NUM * LENGTH_NUM, "bestAsset_");
        // Assignment waits until every check that can throw has passed, so a rejected text never
        // leaves the record half replaced.
        playCount = s.playCount_;
        charCount = chars;
        rankCount = ranks;
        bestAsset = assets;
        playTime = s.playTime_;
        return this;
    }

    /// <summary>
    /// Null becomes a zeroed table; an empty or wrongly sized array throws, since the record's
    /// index arithmetic relies on full-length tables.
    /// </summary>
    private static T[] Sized<T>(T[]? read, int length, string member)
    {
        if (read == null)
        {
            return new T[length];
        }
        return read.Length == length
            ? read
            : throw new SerialFormatException($"RecordData {member} holds {read.Length} entries, not {length}");
    }

    private sealed record Serialization
    {
        public int playCount_;
        public int[]? charCount_;
        public int[]? rankCount_;
        public long[]? bestAsset_;
        public long playTime_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class RecordDataJsonContext : JsonSerializerContext;
}
