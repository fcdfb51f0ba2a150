namespace Statecraft.Core.Model;

/// <summary>Characters; a player's id is its character value.</summary>
public enum CHAR_TYPE
{
    NONE = -1,
    GREEN = 0,
    BLUE = 1,
    RED = 2,
    YELLOW = 3,
    WHITE = 4,
    BLACK = 5,
    MAX = 6,
}
