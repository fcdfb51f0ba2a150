namespace Statecraft.Core.Rules;

/// <summary>
/// The state of a running match and the economic primitives every rule is built from: income, release of
/// people, payment with bonds, return of facilities to the hand, building, and the whole worker model.
/// </summary>
public class BPlayController
{
    /// <summary>The remaining-seconds value that means no time limit.</summary>
    public const int USER_SEC_MARK = 999;

    /// <summary>Chain size for the restaurant and clothes-store bonus.</summary>
    public const int INCOME_UP_NUM = 3;

    /// <summary>The automatic assignment stops looking for further facilities below this many people.</summary>
    public const int MIN_WORKER = 2;

    public ConfigData cd;
    public GameData gd;
    public GameState gs;
    public CardEventController ec;
    public PlaySettings ps;
    public IUserHandler[] userHandler = [];
    public int bIndex;

    private readonly CharList chars;

    public BPlayController()
        : this(ConfigData.getInstance(), PlaySettings.getInstance(), GameData.getInstance(), CharList.getInstance())
    {
    }

    /// <summary>A controller over the given configuration, seats, decks and characters.</summary>
    public BPlayController(ConfigData cd, PlaySettings ps, GameData gd, CharList chars)
    {
        this.cd = cd;
        this.ps = ps;
        this.gd = gd;
        this.chars = chars;
        ec = new CardEventController();
        gs = new GameState(ps, gd, chars);
    }

    /// <summary>A fresh state and one unbound handler per seat: CPU seats get a CPU player.</summary>
    public void init()
    {
        throw new NotImplementedException();
    }

    public IUserHandler getUserHandler() => userHandler[gs.getUserIndex()];

    /// <summary>Pays the income and services the bonds; returns the money paid on bonds.</summary>
    public int reportIncome(UserData user)
    {
        throw new NotImplementedException();
    }

    public void decPeople(UserData user, int nextOutNum, int prevOutNum)
    {
        throw new NotImplementedException();
    }

    public void buy(UserData user, CARD_TYPE cType)
    {
        throw new NotImplementedException();
    }

    public BuiltData? build(UserData user, CARD_TYPE cType, int index, bool paysCost)
    {
        throw new NotImplementedException();
    }

    public void upgrade(UserData user, BuiltData built)
    {
        throw new NotImplementedException();
    }

    public BuiltData? createBuiltData(CARD_TYPE cType, FacCardData cardData, bool paysCost)
    {
        throw new NotImplementedException();
    }

    /// <summary>Pays <paramref name="money"/>; a shortfall becomes a bond owed to the receiver. Returns the amount paid.</summary>
    public int payMoney(int money, UserData payer, UserData receiver)
    {
        throw new NotImplementedException();
    }

    public void builtToHand<T>(UserData user, BuiltData built, List<T> handFacs)
        where T : struct, Enum
    {
        throw new NotImplementedException();
    }

    public void builtToHandAllS(UserData user)
    {
        throw new NotImplementedException();
    }

    public void unsetWorkerForBuilt(UserData user, BuiltData built)
    {
        throw new NotImplementedException();
    }

    public void updateWorker(UserData user, BuiltData built)
    {
        throw new NotImplementedException();
    }

    public void updateWorkerForIncomeByAuto(UserData user)
    {
        throw new NotImplementedException();
    }

    public void resetAllBuilt(UserData user)
    {
        throw new NotImplementedException();
    }

    public void closedFacForNewVirus(UserData user)
    {
        throw new NotImplementedException();
    }

    public void updateUpIncome(UserData user, CT_S_FAC type)
    {
        throw new NotImplementedException();
    }

    public void updateCampsiteIncome(UserData user)
    {
        throw new NotImplementedException();
    }

    public void updateCampsiteIncome(UserData user, BuiltData built)
    {
        throw new NotImplementedException();
    }

    public static void resetBuiltData(List<BuiltData> builtList)
    {
        throw new NotImplementedException();
    }

    public float getIncomeRateForAuto(UserData user, BuiltData built)
    {
        throw new NotImplementedException();
    }
}
