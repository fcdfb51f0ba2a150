namespace Statecraft.Core.Cards;

/// <summary>Effect class of an event card.</summary>
public enum EVENT_T
{
    NONE = -1,
    MONEY = 0,
    BUILD = 1,
    GOLD_RUSH = 2,
    DICE = 3,
    POLICY = 4,
    PEOPLE = 5,
    OLYMPIC = 6,
    ANIMAL = 7,
    MOVIE = 8,
}
