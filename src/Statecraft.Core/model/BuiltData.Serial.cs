using System.Globalization;

namespace Statecraft.Core.Model;

/// <summary>
/// The JSON form of a built facility, written and read by hand: a state carries dozens of them, and the
/// general serialiser's set-up per call costs more than the six numbers.
/// </summary>
public sealed partial class BuiltData : IJsonSerial<BuiltData>
{
    public string toSerial() => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"cardType_\":{(int)cardType},\"bIndex_\":{bIndex},\"dispIndex_\":{dispIndex},\"workers_\":{workers},\"isUpIncome_\":{(isUpIncome ? "true" : "false")},\"facType_\":{data.getFacType()}}}");

    /// <summary>Reads the facility; its card data is that of its kind in the process configuration's card set.</summary>
    /// <exception cref="SerialFormatException">Also when the catalogue has no data for a facility's kind.</exception>
    public BuiltData fromSerial(string json) => read(json, CardList.getInstance(), ConfigData.getInstance().isEasy());

    /// <summary>Reads the facility with the card data of its kind from <paramref name="cards"/> in the given card set.</summary>
    /// <exception cref="SerialFormatException">Also when the card type is not a facility's or the catalogue has no data for its kind.</exception>
    internal BuiltData read(string json, CardList cards, bool isEasy) =>
        FormReader.FromText(json, (built: this, cards, isEasy), static (utf8, a) => a.built.read(utf8, a.cards, a.isEasy));

    /// <summary>Reads the facility from the UTF-8 bytes of its text.</summary>
    internal BuiltData read(ReadOnlySpan<byte> utf8, CardList cards, bool isEasy)
    {
        var s = FormReader.Read(utf8, nameof(BuiltData), new Members(), Fields);
        FacCardData? found = s.CardType switch
        {
            CARD_TYPE.S_FAC => cards.getFacData((CT_S_FAC)s.FacType, isEasy),
            CARD_TYPE.L_FAC => cards.getFacData((CT_L_FAC)s.FacType, isEasy),
            CARD_TYPE.NP_FAC => cards.getFacData((CT_NP_FAC)s.FacType),
            _ => null,
        };
        if (found == null)
        {
            throw new SerialFormatException($"no card data for {s.CardType} kind {s.FacType}");
        }
        cardType = s.CardType;
        bIndex = s.BIndex;
        dispIndex = s.DispIndex;
        workers = s.Workers;
        isUpIncome = s.IsUpIncome;
        data = found;
        return this;
    }

    private static readonly FormReader.Field<Members>[] Fields =
    [
        FormReader.Of<Members>.Enum<CARD_TYPE>("cardType_", (s, v) => s.CardType = v),
        FormReader.Of<Members>.Int("bIndex_", (s, v) => s.BIndex = v),
        FormReader.Of<Members>.Int("dispIndex_", (s, v) => s.DispIndex = v),
        FormReader.Of<Members>.Int("workers_", (s, v) => s.Workers = v),
        FormReader.Of<Members>.Bool("isUpIncome_", (s, v) => s.IsUpIncome = v),
        FormReader.Of<Members>.Int("facType_", (s, v) => s.FacType = v),
    ];


    private sealed class Members
    {
        public CARD_TYPE CardType;
        public int BIndex;
        public int DispIndex = -1;
        public int Workers;
        public bool IsUpIncome;
        public int FacType;
    }
}
