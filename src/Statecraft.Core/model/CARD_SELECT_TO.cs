namespace Statecraft.Core.Model;

/// <summary>Time allowed to answer a card choice.</summary>
public enum CARD_SELECT_TO
{
    NONE = -1,
    SHORT = 0,
    NORMAL = 1,
    LONG = 2,
    INFINITE = 3,
    MAX = 4,
}
