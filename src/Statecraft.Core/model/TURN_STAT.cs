namespace Statecraft.Core.Model;

/// <summary>The phase of the current turn, passed through in this order.</summary>
public enum TURN_STAT
{
    NONE = -1,
    EVENT = 0,
    MONEY_REPORT = 1,
    PEOPLE_INC = 2,
    FREE = 3,
}
