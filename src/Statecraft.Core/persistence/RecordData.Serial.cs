/*
 * Turns the lifetime record into JSON text and back through a private mirror type whose
 * underscored fields are the names in the text. Writing copies the live fields into the mirror.
 * Reading parses the mirror, checks array lengths and each kept match's figures, and only then
 * overwrites the live fields. Renaming a mirror field therefore changes the format, and changing a
 * table-size constant makes stored arrays of the old length unreadable.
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
            recent_ = recent.Count == 0 ? null : [.. recent.Select(Recent.Of)],
        },
        Context.Serialization);

    /// <exception cref="SerialFormatException">Also when an array present in the text has the wrong length.</exception>
    public RecordData fromSerial(string json)
    {
        // Everything that can refuse the text runs into locals before the first field is assigned,
        // so a SerialFormatException leaves this instance as it was.
        var s = JsonUtil.fromJson(json, Context.Serialization);
        var chars = Sized(s.charCount_, CHAR_NUM, "charCount_");
        var ranks = Sized(s.rankCount_, MODE_NUM * RANK_NUM, "rankCount_");
        var assets = Sized(s.bestAsset_, MODE_NUM * LENGTH_NUM, "bestAsset_");
        // Take comes before the conversion, so entries past the third are dropped unchecked; as
        // the list runs newest first, the newest are kept.
        var readRecent = (s.recent_ ?? []).Take(RECENT_NUM).Select(r => r.ToFigures()).ToList();
        playCount = s.playCount_;
        charCount = chars;
        rankCount = ranks;
        bestAsset = assets;
        playTime = s.playTime_;
        recent = readRecent;
        return this;
    }

    /// <summary>
    /// An absent array becomes zeros, while one of another length is refused because its flat
    /// indexes would point at other cells: rankCount_ must hold 4 × 4 = 16 entries, so 12 are an
    /// error.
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

        /// <summary>Absent from the files written before the figures were kept, and while none is kept.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Recent[]? recent_;
    }

    /// <summary>The form of one <see cref="MatchFigures"/>; a value outside its range, or figures that make no chart, refuse the text.</summary>
    private sealed record Recent
    {
        public int[]? nations_;
        public int[][]? assets_;
        /// <summary>
        /// Starts as NONE so that a text without this member reads as no own nation instead of as
        /// nation 0.
        /// </summary>
        public int self_ = (int)CHAR_TYPE.NONE;
        public bool isEasy_;
        public int eventNum_;
        /// <summary>
        /// Has no usable default: left out of the text it stays 0, which ToFigures refuses as below
        /// rank 1.
        /// </summary>
        public int rank_;

        public static Recent Of(MatchFigures f) => new()
        {
            nations_ = [.. f.nations.Select(n => (int)n)],
            assets_ = f.assets,
            self_ = (int)f.self,
            isEasy_ = f.isEasy,
            eventNum_ = f.eventNum,
            rank_ = f.rank,
        };

        public MatchFigures ToFigures()
        {
            var nations = nations_ ?? [];
            var figures = new MatchFigures
            {
                nations = [.. nations.Select(n => Nation(n, "nations_"))],
                assets = assets_ ?? [],
                self = self_ == (int)CHAR_TYPE.NONE ? CHAR_TYPE.NONE : Nation(self_, "self_"),
                isEasy = isEasy_,
                eventNum = eventNum_ is >= 0 and < LENGTH_NUM ? eventNum_ : throw new SerialFormatException($"RecordData recent_ eventNum_ is {eventNum_}"),
                rank = rank_ is >= 1 and <= RANK_NUM ? rank_ : throw new SerialFormatException($"RecordData recent_ rank_ is {rank_}"),
            };
            // Runs after the values are converted because isDrawable compares each turn with the
            // nation count: with three nations, a turn of two figures refuses the whole record,
            // not just this match.
            if (!figures.isDrawable || figures.assets.Length > MatchFigures.MAX_TURNS || nations.Length > PlaySettings.MAX_USER_NUM)
            {
                throw new SerialFormatException("RecordData recent_ holds figures that make no chart");
            }
            return figures;
        }

        private static CHAR_TYPE Nation(int n, string member) =>
            n is >= 0 and < (int)CHAR_TYPE.MAX ? (CHAR_TYPE)n : throw new SerialFormatException($"RecordData recent_ {member} holds {n}");
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    [JsonSerializable(typeof(Recent))]
    private sealed partial class RecordDataJsonContext : JsonSerializerContext;
}
