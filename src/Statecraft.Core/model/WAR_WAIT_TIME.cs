namespace Statecraft.Core.Model;

/// <summary>Time allowed to join a war.</summary>
public enum WAR_WAIT_TIME
{
    NONE = -1,
    SHORT = 0,
    NORMAL = 1,
    LONG = 2,
    MAX = 3,
}
