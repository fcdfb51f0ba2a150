namespace Statecraft.Core.Model;

/// <summary>Match length in event cards.</summary>
public enum EVENT_NUM
{
    NONE = -1,
    SHORT = 0,
    NORMAL = 1,
    LONG = 2,
    MAX = 3,
}
