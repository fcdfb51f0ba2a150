/*
 * Holds one large facility kind, which setParam fills from a table row and the inherited getters
 * and calcIncome then serve.
 */
namespace Statecraft.Core.Cards;

/// <summary>A large facility kind.</summary>
public sealed class LFacCardData : FacCardData, ICardData
{
    private CT_L_FAC type = CT_L_FAC.NONE;

    public LFacCardData(TextDataList texts)
        : base(texts)
    {
    }

    public override CARD_TYPE getCardType() => CARD_TYPE.L_FAC;

    public int getType() => (int)type;

    public override int getFacType() => (int)type;

    public override CT_S_FAC getSFacType() => CT_S_FAC.NONE;

    public override CT_L_FAC getLFacType() => type;

    public override CT_NP_FAC getNpFacType() => CT_NP_FAC.NONE;

    public void setParam(CardData data, bool isEasy)
    {
        type = CardCells.Kind<CT_L_FAC>(data);
        set(data);
        isEvolutionFlag = type == CT_L_FAC.SHOPPING_MALL;
        fileName = "lfac_" + data.fileName;
        title = texts.getLFacNameStr(type);
        // Needs set to have run: VirusPrefix reads canOpVirusFlag, and Described below writes in
        // the incomes. With an empty prefix and description, Described gives the NO_EFFECT label.
        var prefix = VirusPrefix(isEasy);
        if (type == CT_L_FAC.CAMPSITE && !isEasy)
        {
            prefix += texts.getLabelStr(LABEL_KEY.CAMPSITE);
        }
        desc = Described(prefix + texts.getLFacDescStr(type));
    }
}
