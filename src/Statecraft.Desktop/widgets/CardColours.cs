using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Widgets;

/// <summary>The colour of each card type (list discs, card faces' strips): teal, indigo, violet, burgundy; events by their frame.</summary>
public static class CardColours
{
    public static readonly Color SmallFacility = new(0x1E, 0x9E, 0x93);
    public static readonly Color LargeFacility = new(0x4B, 0x4F, 0xC4);
    public static readonly Color Laboratory = new(0x8E, 0x5C, 0xD9);
    public static readonly Color Policy = new(0x9B, 0x2C, 0x47);
    public static readonly Color EventGood = new(0x3B, 0x82, 0xF6);
    public static readonly Color EventNeutral = new(0xF2, 0xC9, 0x4C);
    public static readonly Color EventHarmful = new(0xE5, 0x48, 0x4D);

    public static Color Of(CARD_TYPE type) => type switch
    {
        CARD_TYPE.S_FAC => SmallFacility,
        CARD_TYPE.L_FAC => LargeFacility,
        CARD_TYPE.NP_FAC => Laboratory,
        CARD_TYPE.POLICY => Policy,
        _ => EventNeutral,
    };
}
