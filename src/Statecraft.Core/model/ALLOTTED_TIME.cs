namespace Statecraft.Core.Model;

/// <summary>Time allowed for a turn.</summary>
public enum ALLOTTED_TIME
{
    NONE = -1,
    SHORT = 0,
    NORMAL = 1,
    LONG = 2,
    INFINITE = 3,
    MAX = 4,
}
