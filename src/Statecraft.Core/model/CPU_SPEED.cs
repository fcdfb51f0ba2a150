namespace Statecraft.Core.Model;

/// <summary>CPU players' action interval.</summary>
public enum CPU_SPEED
{
    NONE = -1,
    QUICK = 0,
    NORMAL = 1,
    SLOW = 2,
    MAX = 3,
}
