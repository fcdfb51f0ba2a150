namespace Statecraft.Core.Presentation;

/// <summary>The tabs of the policy lists.</summary>
public enum USE_TYPE
{
    ALL = 0,
    USABLE = 1,
    UNUSABLE = 2,
    MAX = 3,
}
