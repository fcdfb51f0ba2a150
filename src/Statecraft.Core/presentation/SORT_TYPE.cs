namespace Statecraft.Core.Presentation;

/// <summary>The tabs of the facility lists.</summary>
public enum SORT_TYPE
{
    ALL = 0,
    S = 1,
    L = 2,
    NP = 3,
    MAX = 4,
}
