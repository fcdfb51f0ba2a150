namespace Statecraft.Core.Cards;

/// <summary>Event colour; RED marks a harmful event.</summary>
public enum E_COLOR
{
    NONE = -1,
    BLUE = 0,
    YELLOW = 1,
    RED = 2,
}
