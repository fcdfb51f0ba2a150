/*
 * Numbers the small facility kinds, which index separate HARD and EASY data arrays in CardList.
 */
namespace Statecraft.Core.Cards;

/// <summary>Small facility kinds; the last three are upgraded forms.</summary>
public enum CT_S_FAC
{
    /// <summary>
    /// Falls outside the range check in CardList.Slot, so looking it up gives null.
    /// </summary>
    NONE = -1,
    ART_GALLERY = 0,
    ANCIENT_MUSEUM = 1,
    RYOKAN = 2,
    MOVIE_THEATER = 3,
    CLINIC = 4,
    STREET_DOCTOR = 5,
    THEATER = 6,
    RESTAURANT = 7,
    CLOTHES_STORE = 8,
    VARIETY_STORE = 9,
    GAME_CENTER = 10,
    BOWLING = 11,
    KARAOKE = 12,
    SUPERMARKET = 13,
    JEWELRY_STORE = 14,
    ART_MUSEUM = 15,
    DINOSAURS_MUSEUM = 16,
    HOT_SPRING_RYOKAN = 17,
    MAX = 18,
}
