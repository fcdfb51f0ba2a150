namespace Statecraft.Core.Cards;

/// <summary>Non-profit facility kinds.</summary>
public enum CT_NP_FAC
{
    NONE = -1,
    LABORATORY = 0,
    MAX = 1,
}
