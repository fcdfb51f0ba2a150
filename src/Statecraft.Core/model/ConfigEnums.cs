namespace Statecraft.Core.Model;

/// <summary>The match options as a plain record, with the CPU level of each seat; equal when all values are equal.</summary>
public sealed partial class ConfigEnums : IEquatable<ConfigEnums>
{
    public CF_CARD_TYPE cType;
    public ALLOTTED_TIME aTime;
    public CARD_SELECT_TO cardTo;
    public WAR_WAIT_TIME wwTime;
    public CPU_SPEED cpuSpeed;
    public EVENT_NUM eventNum;

    /// <summary>The level of the CPU player of each seat, in seat order; seats beyond the array play Normal.</summary>
    public CPU_LEVEL[] levels = AllNormal();

    /// <summary>
    /// The four options not set here stay at the enum value 0, which for eventNum is SHORT.
    /// </summary>
    public ConfigEnums()
    {
        aTime = ALLOTTED_TIME.INFINITE;
        wwTime = WAR_WAIT_TIME.NORMAL;
    }

    public ConfigEnums(CF_CARD_TYPE cType, ALLOTTED_TIME aTime, CARD_SELECT_TO cardTo, WAR_WAIT_TIME wwTime, CPU_SPEED cpuSpeed, EVENT_NUM eventNum)
    {
        this.cType = cType;
        this.aTime = aTime;
        this.cardTo = cardTo;
        this.wwTime = wwTime;
        this.cpuSpeed = cpuSpeed;
        this.eventNum = eventNum;
    }

    public bool Equals(ConfigEnums? other) =>
        other is not null
        && cType == other.cType
        && aTime == other.aTime
        && cardTo == other.cardTo
        && wwTime == other.wwTime
        && cpuSpeed == other.cpuSpeed
        && eventNum == other.eventNum
        && levels.SequenceEqual(other.levels);

    /// <summary>
    /// An object of another type becomes null in the cast and so compares unequal.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as ConfigEnums);

    public override int GetHashCode() => HashCode.Combine(cType, aTime, cardTo, wwTime, cpuSpeed, eventNum, string.Join(",", levels));

    public override string ToString() => $"ConfigEnums({cType}, {aTime}, {cardTo}, {wwTime}, {cpuSpeed}, {eventNum}, {string.Join("/", levels)})";

    /// <summary>The level of seat <paramref name="seat"/>.</summary>
    public CPU_LEVEL levelOf(int seat) => seat >= 0 && seat < levels.Length ? levels[seat] : CPU_LEVEL.NORMAL;

    public static CPU_LEVEL[] AllNormal() => [.. Enumerable.Repeat(CPU_LEVEL.NORMAL, PlaySettings.MAX_USER_NUM)];
}
