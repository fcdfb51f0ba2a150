namespace Statecraft.Core.Model;

/// <summary>One built facility on a player's board.</summary>
public sealed partial class BuiltData
{
    public CARD_TYPE cardType;

    /// <summary>(card type &lt;&lt; 16) | (serial &amp; 0xFFFF): the facility's identity for the whole match.</summary>
    public int bIndex;

    /// <summary>The display slot; -1 until the facility is added to a player.</summary>
    public int dispIndex = -1;

    /// <summary>The card data of the facility's kind; set by the builder or the snapshot reader.</summary>
    public FacCardData data = null!;

    public int workers;
    public bool isUpIncome;

    public BuiltData()
    {
    }

    public BuiltData(CARD_TYPE cType, int serial)
    {
        cardType = cType;
        bIndex = ((int)cType << 16) | (serial & 0xFFFF);
    }

    public CARD_TYPE getCardType() => cardType;

    public bool isOperation() => workers >= data.getPeopleMin();

    /// <summary>The income the facility pays at its staffing; a theater earns per worker until fully staffed.</summary>
    public int getIncome()
    {
        if (data.getPeopleMin() != data.getPeopleMax())
        {
            if (workers < data.getPeopleMin())
            {
                return 0;
            }
            return workers < data.getPeopleMax() ? workers * (int)data.getIncomeRate() : data.getUpIncome();
        }
        return isUpIncome ? data.getUpIncome() : data.getIncome();
    }

    /// <summary>What the facility earns as staffed now: nothing below its minimum.</summary>
    public int getOpeIncome() => workers < data.getPeopleMin() ? 0 : getIncome();

    public int getTheaterIncome() => data.calcIncome(workers);

    public void setData(FacCardData data) => this.data = data;
}
