namespace Statecraft.Core.Cards;

/// <summary>Card type of a card kind.</summary>
public enum CARD_TYPE
{
    EVENT = 0,
    S_FAC = 1,
    L_FAC = 2,
    NP_FAC = 3,
    POLICY = 4,
    MAX = 5,
}
