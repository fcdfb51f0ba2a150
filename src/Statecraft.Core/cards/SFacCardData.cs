/*
 * Holds one small facility kind, filled by setParam from a table row, with a separate worker
 * maximum for the theater.
 */
namespace Statecraft.Core.Cards;

/// <summary>A small facility kind.</summary>
public sealed class SFacCardData : FacCardData, ICardData
{
    /// <summary>Workers at which the theater pays its full income.</summary>
    public const int THEATER_PEOPLE_MAX = 48;

    private CT_S_FAC type = CT_S_FAC.NONE;

    public SFacCardData(TextDataList texts)
        : base(texts)
    {
    }

    public override CARD_TYPE getCardType() => CARD_TYPE.S_FAC;

    public int getType() => (int)type;

    public override int getFacType() => (int)type;

    public override CT_S_FAC getSFacType() => type;

    public override CT_L_FAC getLFacType() => CT_L_FAC.NONE;

    public override CT_NP_FAC getNpFacType() => CT_NP_FAC.NONE;

    public void setParam(CardData data, bool isEasy)
    {
        type = CardCells.Kind<CT_S_FAC>(data);
        set(data);
        // After set, minimum and maximum are equal, so calcIncome jumps from 0 to upIncome;
        // raising the maximum lets worker counts from the minimum to 47 earn per worker.
        if (type == CT_S_FAC.THEATER)
        {
            peopleMax = THEATER_PEOPLE_MAX;
            // Integer division drops the fraction before the float is stored: 1000 / 48 gives 20.
            upIncomeRate = upIncome / THEATER_PEOPLE_MAX;
        }
        fileName = "sfac_" + data.fileName;
        title = texts.getSFacNameStr(type);
        desc = Described(VirusPrefix(isEasy) + texts.getSFacDescStr(type));
    }
}
