namespace Statecraft.Core.Model;

/// <summary>How well a CPU seat plays.</summary>
public enum CPU_LEVEL
{
    GENTLE = 0,
    NORMAL = 1,
    STRONG = 2,
    MAX = 3,
}
