namespace Statecraft.Core.Cards;

/// <summary>Group of a player's built facilities.</summary>
public enum BUILT_INDEX
{
    NONE = -1,
    S = 0,
    L = 1,
    NP = 2,
    MAX = 3,
}
