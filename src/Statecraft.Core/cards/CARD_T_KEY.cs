namespace Statecraft.Core.Cards;

/// <summary>Card type name and description keys.</summary>
public enum CARD_T_KEY
{
    EVENT = 0,
    S_FAC = 1,
    L_FAC = 2,
    NP_FAC = 3,
    POLICY = 4,
}
