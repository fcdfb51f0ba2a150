namespace Statecraft.Core.Cards;

/// <summary>The numbers, flags and texts shared by the three kinds of facility, and their income arithmetic.</summary>
public abstract class FacCardData
{
    protected readonly TextDataList texts;

    protected int cost;
    protected int peopleMin;
    protected int peopleMax;
    protected int income;
    protected int upIncome;
    protected bool canOpVirusFlag;
    protected bool canUpgradeFlag;
    protected bool targetsMallFlag;
    protected int sortPriority;
    protected bool isEvolutionFlag;
    protected string title = "";
    protected string desc = "";
    protected string fileName = "";
    protected float incomeRate;
    protected float upIncomeRate;

    protected FacCardData(TextDataList texts)
    {
        this.texts = texts;
    }

    /// <summary>The card type of this data's class (S_FAC, L_FAC or NP_FAC).</summary>
    public abstract CARD_TYPE getCardType();

    public abstract int getFacType();

    public abstract CT_S_FAC getSFacType();

    public abstract CT_L_FAC getLFacType();

    public abstract CT_NP_FAC getNpFacType();

    public int getCost() => cost;

    public int getPeopleMin() => peopleMin;

    public int getPeopleMax() => peopleMax;

    public int getIncome() => income;

    public int getUpIncome() => upIncome;

    public bool canOpVirus() => canOpVirusFlag;

    public bool canUpgrade() => canUpgradeFlag;

    public bool targetsMall() => targetsMallFlag;

    public int getSort() => sortPriority;

    public bool isEvolution() => isEvolutionFlag;

    public string getTitle() => title;

    public string getDescription() => desc;

    public string getFileName() => fileName;

    public float getIncomeRate() => incomeRate;

    public float getUpIncomeRate() => upIncomeRate;

    /// <summary>
    /// The income of <paramref name="worker"/> workers: nothing below the minimum, the upgraded income from
    /// the maximum on, in between the workers times the truncated rate per worker.
    /// </summary>
    public int calcIncome(int worker)
    {
        if (worker < peopleMin)
        {
            return 0;
        }
        if (worker >= peopleMax)
        {
            return upIncome;
        }
        return worker * (int)incomeRate;
    }

    /// <summary>The fill common to every facility row.</summary>
    protected void set(CardData data)
    {
        cost = data.cost;
        peopleMin = peopleMax = data.people;
        income = data.income;
        upIncome = data.upIncome;
        incomeRate = data.people == 0 ? 0 : data.income / data.people;
        upIncomeRate = data.people == 0 ? 0 : data.upIncome / data.people;
        canOpVirusFlag = data.canOpVirus;
        canUpgradeFlag = data.canUpgrade;
        targetsMallFlag = data.targetsMall;
        sortPriority = data.sortPriority;
    }

    /// <summary>The CAN_OP line in front of a description, shown only in the HARD set for facilities that run during an epidemic.</summary>
    protected string VirusPrefix(bool isEasy) =>
        isEasy || !canOpVirusFlag ? "" : texts.getLabelStr(LABEL_KEY.CAN_OP) + "\n";

    /// <summary>The description as shown: the row's incomes written in for {income} and {upIncome}; the NO_EFFECT label for none.</summary>
    protected string Described(string description) => description.Length == 0
        ? texts.getLabelStr(LABEL_KEY.NO_EFFECT)
        : description.Replace("{income}", MoneyText.Of(income, texts.Language), StringComparison.Ordinal)
            .Replace("{upIncome}", MoneyText.Of(upIncome, texts.Language), StringComparison.Ordinal);
}
