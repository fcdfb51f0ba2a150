namespace Statecraft.Core.Model;

/// <summary>The JSON form of a built facility: its place, its staff and its kind.</summary>
public sealed partial class BuiltData : IJsonSerial<BuiltData>, IForm
{
    public string toSerial() => FormWriter.Write(this);

    void IForm.write(FormWriter w)
    {
        w.Number("cardType_"u8, (int)cardType);
        w.Number("bIndex_"u8, bIndex);
        w.Number("dispIndex_"u8, dispIndex);
        w.Number("workers_"u8, workers);
        w.Bool("isUpIncome_"u8, isUpIncome);
        w.Number("facType_"u8, data.getFacType());
    }

    /// <summary>Reads the facility; its card data is that of its kind in the process configuration's card set.</summary>
    /// <exception cref="SerialFormatException">Also when the catalogue has no data for a facility's kind.</exception>
    public BuiltData fromSerial(string json) => read(json, CardList.getInstance(), ConfigData.getInstance().isEasy());

    /// <summary>Reads the facility with the card data of its kind from <paramref name="cards"/> in the given card set.</summary>
    /// <exception cref="SerialFormatException">Also when the card type is not a facility's or the catalogue has no data for its kind.</exception>
    internal BuiltData read(string json, CardList cards, bool isEasy) =>
        FormReader.Read(json, nameof(BuiltData), (built: this, cards, isEasy), static (ref r, a) => a.built.read(ref r, a.cards, a.isEasy));

    /// <summary>Reads the facility the reader stands on.</summary>
    internal BuiltData read(ref FormReader r, CardList cards, bool isEasy)
    {
        var s = r.Object(new Members(), Fields);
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
