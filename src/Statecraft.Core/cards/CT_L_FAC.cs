/*
 * Numbers the large facility kinds, which serve as indexes into the CardList data arrays.
 */
namespace Statecraft.Core.Cards;

/// <summary>Large facility kinds; the last two are upgraded forms.</summary>
public enum CT_L_FAC
{
    NONE = -1,
    MINE = 0,
    OIL_WELL1 = 1,
    NUCLEAR_POWER_PLANT = 2,
    HOSPITAL = 3,
    HORSE_RASE_TRACK = 4,
    CASINO = 5,
    AQUARIUM = 6,
    ZOO = 7,
    NATIONAL_STADIUM = 8,
    SHOPPING_MALL = 9,
    GOLF_COURSE = 10,
    BOTANICAL_GARDEN = 11,
    CAMPSITE = 12,
    BASEBALL_STADIUM = 13,
    AMUSEMENT_PARK = 14,
    GOLD_MINE = 15,
    OIL_WELL2 = 16,
    /// <summary>
    /// Sizes those arrays, so it must stay one above the last kind.
    /// </summary>
    MAX = 17,
}
