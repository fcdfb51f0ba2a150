/*
 * Carries a war as JSON text, with the leaders and the entries of both sides nested as texts of
 * WarUser. Reading builds all nested objects first and assigns afterwards, so a bad text leaves
 * the war unchanged. Each WarUser read is a new object, not shared between a leader and its
 * entries.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class WarData : IJsonSerial<WarData>
{
    private static readonly WarDataJsonContext Context = new(JsonUtil.CreateOptions());

    /// <summary>
    /// Dice not rolled yet are null here and written as [], which fromSerial turns back into null;
    /// dice such as [3,5] come back unchanged.
    /// </summary>
    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            attack_ = attack.toSerial(),
            defense_ = defense.toSerial(),
            joinAttack_ = JsonUtil.toStringArray(joinAttack),
            joinDefense_ = JsonUtil.toStringArray(joinDefense),
            aDice_ = aDice ?? [],
            dDice_ = dDice ?? [],
            timerCount_ = timerCount,
        },
        Context.Serialization);

    /// <summary>Reads the war; an empty dice array reads back as none, the war not yet decided.</summary>
    public WarData fromSerial(string json)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        // A missing leader text gives a default WarUser, and a missing entry array below gives an
        // empty side.
        var readAttack = JsonUtil.toData<WarUser>(s.attack_);
        var readDefense = JsonUtil.toData<WarUser>(s.defense_);
        var readJoinAttack = JsonUtil.toList<WarUser>(s.joinAttack_);
        var readJoinDefense = JsonUtil.toList<WarUser>(s.joinDefense_);
        attack = readAttack;
        defense = readDefense;
        joinAttack = readJoinAttack;
        joinDefense = readJoinDefense;
        aDice = s.aDice_ is { Length: > 0 } a ? a : null;
        dDice = s.dDice_ is { Length: > 0 } d ? d : null;
        timerCount = s.timerCount_;
        return this;
    }

    private sealed record Serialization
    {
        public string? attack_;
        public string? defense_;
        public string?[]? joinAttack_;
        public string?[]? joinDefense_;
        public int[]? aDice_;
        public int[]? dDice_;
        /// <summary>
        /// Counted in frames, so 120 means two seconds left; a missing key reads as 0, a joining
        /// period already over.
        /// </summary>
        public int timerCount_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class WarDataJsonContext : JsonSerializerContext;
}
