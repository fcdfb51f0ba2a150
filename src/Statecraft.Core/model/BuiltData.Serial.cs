using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class BuiltData : IJsonSerial<BuiltData>
{
    private static readonly BuiltDataJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            cardType_ = cardType,
            bIndex_ = bIndex,
            dispIndex_ = dispIndex,
            workers_ = workers,
            isUpIncome_ = isUpIncome,
            facType_ = data.getFacType(),
        },
        Context.Serialization);

    /// <summary>Reads the facility; its card data is that of its kind in the process configuration's card set.</summary>
    /// <exception cref="SerialFormatException">Also when the catalogue has no data for a facility's kind.</exception>
    public BuiltData fromSerial(string json) => read(json, CardList.getInstance(), ConfigData.getInstance().isEasy());

    /// <summary>Reads the facility with the card data of its kind from <paramref name="cards"/> in the given card set.</summary>
    /// <exception cref="SerialFormatException">Also when the card type is not a facility's or the catalogue has no data for its kind.</exception>
    internal BuiltData read(string json, CardList cards, bool isEasy)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        FacCardData? found = s.cardType_ switch
        {
            CARD_TYPE.S_FAC => cards.getFacData((CT_S_FAC)s.facType_, isEasy),
            CARD_TYPE.L_FAC => cards.getFacData((CT_L_FAC)s.facType_, isEasy),
            CARD_TYPE.NP_FAC => cards.getFacData((CT_NP_FAC)s.facType_),
            _ => null,
        };
        if (found == null)
        {
            throw new SerialFormatException($"no card data for {s.cardType_} kind {s.facType_}");
        }
        cardType = s.cardType_;
        bIndex = s.bIndex_;
        dispIndex = s.dispIndex_;
        workers = s.workers_;
        isUpIncome = s.isUpIncome_;
        data = found;
        return this;
    }

    private sealed record Serialization
    {
        public CARD_TYPE cardType_;
        public int bIndex_;
        public int dispIndex_ = -1;
        public int workers_;
        public bool isUpIncome_;
        public int facType_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class BuiltDataJsonContext : JsonSerializerContext;
}
