/*
 * Fills a non-profit facility from one table row, taking cost, workers and incomes from
 * FacCardData's shared fill and answering NONE for the small and large kinds.
 */
namespace Statecraft.Core.Cards;

/// <summary>A non-profit facility kind (the laboratory).</summary>
public sealed class NpFacCardData : FacCardData, ICardData
{
    private CT_NP_FAC type = CT_NP_FAC.NONE;

    public NpFacCardData(TextDataList texts)
        : base(texts)
    {
    }

    public override CARD_TYPE getCardType() => CARD_TYPE.NP_FAC;

    public int getType() => (int)type;

    public override int getFacType() => (int)type;

    public override CT_S_FAC getSFacType() => CT_S_FAC.NONE;

    public override CT_L_FAC getLFacType() => CT_L_FAC.NONE;

    public override CT_NP_FAC getNpFacType() => type;

    public void setParam(CardData data, bool isEasy)
    {
        type = CardCells.Kind<CT_NP_FAC>(data);
        set(data);
        fileName = "npfac_" + data.fileName;
        title = texts.getNpFacNameStr(type);
        // Used as it stands, with no CAN_OP prefix and no NO_EFFECT substitute, so an empty text
        // stays empty.
        desc = texts.getNpFacDescStr(type);
    }
}
