/*
 * Carries the six options as mutable fields, compared by value; fromSerial in the other part of
 * the class overwrites them in place. A new option must also join the full constructor, Equals,
 * GetHashCode and ToString.
 */
namespace Statecraft.Core.Model;

/// <summary>The six match options as a plain record; equal when all six values are equal.</summary>
public sealed partial class ConfigEnums : IEquatable<ConfigEnums>
{
    public CF_CARD_TYPE cType;
    public ALLOTTED_TIME aTime;
    public CARD_SELECT_TO cardTo;
    public WAR_WAIT_TIME wwTime;
    public CPU_SPEED cpuSpeed;
    public EVENT_NUM eventNum;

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
        && eventNum == other.eventNum;

    /// <summary>
    /// An object of another type becomes null in the cast and so compares unequal.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as ConfigEnums);

    /// <summary>
    /// The hash follows the current field values, so an instance must not change while it is a key
    /// in a hash collection.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(cType, aTime, cardTo, wwTime, cpuSpeed, eventNum);

    public override string ToString() => $"ConfigEnums({cType}, {aTime}, {cardTo}, {wwTime}, {cpuSpeed}, {eventNum})";
}
