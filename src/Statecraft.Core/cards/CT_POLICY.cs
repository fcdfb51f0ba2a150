/*
 * Numbers the policy kinds; CardList looks their data up by these values in one array for both
 * card sets.
 */
namespace Statecraft.Core.Cards;

/// <summary>Policy card kinds.</summary>
public enum CT_POLICY
{
    NONE = -1,
    SPY = 0,
    ADHESION = 1,
    PATENT = 2,
    ABDUCTION = 3,
    WAR = 4,
    NEW_DEAL = 5,
    M_AND_A = 6,
    IMMIGRATION = 7,
    QUARANTINE = 8,
    R_AND_D = 9,
    INOVATION = 10,
    TT_PLAN = 11,
    LAND_USE = 12,
    VICTIM_CARD = 13,
    CURRENCY = 14,
    MAX = 15,
}
