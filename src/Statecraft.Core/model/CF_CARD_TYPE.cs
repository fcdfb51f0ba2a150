namespace Statecraft.Core.Model;

/// <summary>Card set of a match.</summary>
public enum CF_CARD_TYPE
{
    NONE = -1,
    EASY = 0,
    HARD = 1,
    MAX = 2,
}
