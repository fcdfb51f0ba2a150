/*
 * Holds one event kind read from the card table. An instance starts empty, with NONE for its kind,
 * effect class and colour, and setParam fills it from one row: CardCells converts the cells that
 * name enumeration values, the numbers and flags are copied, and title and description come from
 * TextDataList. The accessors return the stored values, so the texts keep the language they were
 * looked up in.
 */
namespace Statecraft.Core.Cards;

/// <summary>An event kind: its effect class, amounts, defence and permit flags, texts and colour.</summary>
public sealed class EventCardData : ICardData
{
    private readonly TextDataList texts;

    private CT_EVENT type = CT_EVENT.NONE;
    private EVENT_T eType = EVENT_T.NONE;
    private int money1;
    private int money2;
    private int number1;
    private int number2;
    private bool isAdhesionFlag;
    private bool isSpyFlag;
    private bool canUpgradeFlag;
    private string title = "";
    private string desc = "";
    private string imagePath = "";
    private E_COLOR color = E_COLOR.NONE;

    public EventCardData(TextDataList texts)
    {
        this.texts = texts;
    }

    public CARD_TYPE getCardType() => CARD_TYPE.EVENT;

    public int getType() => (int)type;

    /// <summary>The effect class the rules branch on.</summary>
    public EVENT_T getEventType() => eType;

    public int getMoney1() => money1;

    public int getMoney2() => money2;

    public int getNumber1() => number1;

    public int getNumber2() => number2;

    public bool isAdhesion() => isAdhesionFlag;

    public bool isSpy() => isSpyFlag;

    public bool canUpgrade() => canUpgradeFlag;

    public string getTitle() => title;

    public string getDescription() => desc;

    public string getImagePath() => imagePath;

    public E_COLOR getColor() => color;

    public void setParam(CardData data, bool isEasy)
    {
        // Set first, because the title and description lookups below use it as their key.
        type = CardCells.Kind<CT_EVENT>(data);
        eType = CardCells.EventType(data);
        money1 = data.money1;
        money2 = data.money2;
        number1 = data.number1;
        number2 = data.number2;
        isAdhesionFlag = data.isAdhesion;
        isSpyFlag = data.isSpy;
        canUpgradeFlag = data.canUpgrade;
        title = texts.getEventNameStr(type);
        desc = texts.getEventDescStr(type);
        // The row holds the name without its prefix: "x" becomes "event_x".
        imagePath = "event_" + data.fileName;
        color = CardCells.Color(data);
    }
}
