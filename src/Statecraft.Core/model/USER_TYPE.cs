namespace Statecraft.Core.Model;

/// <summary>Who plays a seat.</summary>
public enum USER_TYPE
{
    NONE = -1,
    PLAYER = 0,
    CPU = 1,
}
