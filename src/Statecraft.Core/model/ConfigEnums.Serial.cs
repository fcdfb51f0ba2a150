/*
 * Turns the match options into JSON and back by way of a private Serialization record. Reading
 * parses into that record, checks each option and level against its enumeration's range, and only
 * then copies them into this object, so a rejected text leaves it unchanged.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class ConfigEnums : IJsonSerial<ConfigEnums>
{
    private static readonly ConfigEnumsJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            cType_ = cType,
            aTime_ = aTime,
            cardTo_ = cardTo,
            wwTime_ = wwTime,
            cpuSpeed_ = cpuSpeed,
            eventNum_ = eventNum,
            levels_ = levels,
        },
        Context.Serialization);

    /// <exception cref="SerialFormatException">Also when an option is not one of its choices.</exception>
    public ConfigEnums fromSerial(string json)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        Check("cType_", (int)s.cType_, (int)CF_CARD_TYPE.MAX);
        Check("aTime_", (int)s.aTime_, (int)ALLOTTED_TIME.MAX);
        Check("cardTo_", (int)s.cardTo_, (int)CARD_SELECT_TO.MAX);
        Check("wwTime_", (int)s.wwTime_, (int)WAR_WAIT_TIME.MAX);
        Check("cpuSpeed_", (int)s.cpuSpeed_, (int)CPU_SPEED.MAX);
        Check("eventNum_", (int)s.eventNum_, (int)EVENT_NUM.MAX);
        // Must precede the copy into the array of MAX_USER_NUM seats below, which could not hold a
        // longer one; null and shorter arrays pass.
        if (s.levels_ is { Length: > PlaySettings.MAX_USER_NUM })
        {
            throw new SerialFormatException($"ConfigEnums levels_ has {s.levels_.Length} seats, more than {PlaySettings.MAX_USER_NUM}");
        }
        foreach (var level in s.levels_ ?? [])
        {
            Check("levels_", (int)level, (int)CPU_LEVEL.MAX);
        }
        cType = s.cType_;
        aTime = s.aTime_;
        cardTo = s.cardTo_;
        wwTime = s.wwTime_;
        cpuSpeed = s.cpuSpeed_;
        eventNum = s.eventNum_;
        // Starts with Normal in each seat, so a shorter array fills only the first ones: two
        // levels set seats 0 and 1.
        levels = AllNormal();
        s.levels_?.CopyTo(levels, 0);
        return this;
    }

    /// <summary>
    /// The upper bound is exclusive: for cType_, 0 and 1 pass, while -1 (NONE) and 2 (MAX) throw.
    /// </summary>
    private static void Check(string member, int value, int max)
    {
        if (value < 0 || value >= max)
        {
            throw new SerialFormatException($"ConfigEnums {member} is {value}, not a choice from 0 to {max - 1}");
        }
    }

    /// <summary>
    /// An option absent from the text keeps its initial value here: INFINITE turn time, NORMAL war
    /// wait and, for the other options, the choice numbered 0.
    /// </summary>
    private sealed record Serialization
    {
        public CF_CARD_TYPE cType_;
        public ALLOTTED_TIME aTime_ = ALLOTTED_TIME.INFINITE;
        public CARD_SELECT_TO cardTo_;
        public WAR_WAIT_TIME wwTime_ = WAR_WAIT_TIME.NORMAL;
        public CPU_SPEED cpuSpeed_;
        public EVENT_NUM eventNum_;

        /// <summary>Absent from files and hosts older than the levels: every seat plays Normal.</summary>
        public CPU_LEVEL[]? levels_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class ConfigEnumsJsonContext : JsonSerializerContext;
}
