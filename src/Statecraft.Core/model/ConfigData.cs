namespace Statecraft.Core.Model;

/// <summary>
/// The options of the match being set up or played, and the concrete numbers the rules take from them.
/// The saved single-device and network configurations are read through two functions, given at construction
/// or wired at start-up (<see cref="setSaved"/>); null means none is saved, and the stored default of that mode
/// is taken instead.
/// </summary>
public sealed class ConfigData
{
    private static ConfigData? instance;

    private Func<ConfigEnums?> savedSingle;
    private Func<ConfigEnums?> savedMulti;

    private bool hosting = true;
    private bool setsSingle;
    private bool setsMulti;
    private readonly List<ConfigSet> set;
    private CF_CARD_TYPE cType = CF_CARD_TYPE.HARD;
    private ALLOTTED_TIME aTime = ALLOTTED_TIME.INFINITE;
    private CARD_SELECT_TO cardTo = CARD_SELECT_TO.NORMAL;
    private WAR_WAIT_TIME wwTime = WAR_WAIT_TIME.NORMAL;
    private CPU_SPEED cpuSpeed = CPU_SPEED.QUICK;
    private EVENT_NUM eventNum = EVENT_NUM.SHORT;
    private CPU_LEVEL[] levels = ConfigEnums.AllNormal();

    public ConfigData(TextDataList texts, Func<ConfigEnums?> savedSingle, Func<ConfigEnums?> savedMulti)
    {
        this.savedSingle = savedSingle;
        this.savedMulti = savedMulti;
        set =
        [
            createConfigSet(texts, CONF_T.CARD_TYPE, 2, (int)cType, CONF_ITEM_KEY.CARD_TYPE_EASY),
            createConfigSet(texts, CONF_T.ALLOTTED_TIME, 4, (int)aTime, CONF_ITEM_KEY.ALLOTTED_TIME_SHORT),
            createConfigSet(texts, CONF_T.CARD_SELECT_TO, 4, (int)cardTo, CONF_ITEM_KEY.CARD_SELECT_TO_SHORT),
            createConfigSet(texts, CONF_T.WAR_WAIT_TIME, 3, (int)wwTime, CONF_ITEM_KEY.WAR_WAIT_TIME_SHORT),
            createConfigSet(texts, CONF_T.CPU_SPEED, 3, (int)cpuSpeed, CONF_ITEM_KEY.CPU_SPEED_QUICK),
            createConfigSet(texts, CONF_T.EVENT_NUM, 3, (int)eventNum, CONF_ITEM_KEY.EVENT_NUM_SHORT),
        ];
    }

    /// <summary>The process's configuration; none saved until start-up wires the save file's (<see cref="setSaved"/>).</summary>
    public static ConfigData getInstance() => instance ??= new ConfigData(TextDataList.getInstance(), () => null, () => null);

    /// <summary>Replaces the process-wide instance (tests).</summary>
    internal static void SetInstance(ConfigData? data) => instance = data;

    /// <summary>Where the saved configurations are read from from now on.</summary>
    public void setSaved(Func<ConfigEnums?> single, Func<ConfigEnums?> multi)
    {
        savedSingle = single;
        savedMulti = multi;
    }

    public void setHost(bool isHost) => hosting = isHost;

    public void setCardType(CF_CARD_TYPE type) => cType = type;

    public void setAllottedTime(ALLOTTED_TIME time) => aTime = time;

    public void setCardSelectTo(CARD_SELECT_TO to) => cardTo = to;

    public void setWarWaitTime(WAR_WAIT_TIME time) => wwTime = time;

    public void setCpuSpeed(CPU_SPEED speed) => cpuSpeed = speed;

    public void setEventNum(EVENT_NUM num) => eventNum = num;

    /// <summary>The level of the CPU player of seat <paramref name="seat"/>, if that seat is a CPU seat.</summary>
    public void setCpuLevel(int seat, CPU_LEVEL level) => levels[seat] = level;

    public CPU_LEVEL getCpuLevel(int seat) => seat >= 0 && seat < levels.Length ? levels[seat] : CPU_LEVEL.NORMAL;

    public bool isHost() => hosting;

    public bool isEasy() => cType == CF_CARD_TYPE.EASY;

    /// <summary>Seconds for one turn: 60, 90 or 120; -1 for no limit.</summary>
    public int getAllottedTime() => aTime == ALLOTTED_TIME.INFINITE ? -1 : (int)aTime * 30 + 60;

    /// <summary>Seconds to answer a card choice: 10, 20 or 30; -1 for no limit.</summary>
    public int getCardSelectTo() => cardTo == CARD_SELECT_TO.INFINITE ? -1 : (int)cardTo * 10 + 10;

    /// <summary>Seconds during which other players may join a war: 5, 10 or 15.</summary>
    public int getWarWaitTime() => (int)wwTime * 5 + 5;

    public CPU_SPEED getCpuSpeed() => cpuSpeed;

    public EVENT_NUM getEventNum() => eventNum;

    /// <summary>Loads the saved single-device configuration, unless it is loaded already and no network one came since.</summary>
    public void setSingle()
    {
        if (setsSingle)
        {
            return;
        }
        setsSingle = true;
        setsMulti = false;
        updateData(savedSingle() ?? getDefaultSingle());
    }

    /// <summary>Loads the saved network configuration, unless it is loaded already and no single-device one came since.</summary>
    public void setMulti()
    {
        if (setsMulti)
        {
            return;
        }
        setsMulti = true;
        setsSingle = false;
        updateData(savedMulti() ?? getDefaultMulti());
    }

    public void updateData(ConfigEnums enums)
    {
        cType = enums.cType;
        aTime = enums.aTime;
        cardTo = enums.cardTo;
        wwTime = enums.wwTime;
        cpuSpeed = enums.cpuSpeed;
        eventNum = enums.eventNum;
        levels = ConfigEnums.AllNormal();
        enums.levels.Take(levels.Length).ToArray().CopyTo(levels, 0);
    }

    /// <summary>Takes the options from the dialog rows' chosen indexes.</summary>
    public void updateData()
    {
        cType = (CF_CARD_TYPE)set[0].index;
        aTime = (ALLOTTED_TIME)set[1].index;
        cardTo = (CARD_SELECT_TO)set[2].index;
        wwTime = (WAR_WAIT_TIME)set[3].index;
        cpuSpeed = (CPU_SPEED)set[4].index;
        eventNum = (EVENT_NUM)set[5].index;
    }

    public ConfigEnums getEnums() => new(cType, aTime, cardTo, wwTime, cpuSpeed, eventNum) { levels = [.. levels] };

    /// <summary>The six dialog rows, each row's index set back to the current value of its option.</summary>
    public List<ConfigSet> getConfigSet()
    {
        set[0].index = (int)cType;
        set[1].index = (int)aTime;
        set[2].index = (int)cardTo;
        set[3].index = (int)wwTime;
        set[4].index = (int)cpuSpeed;
        set[5].index = (int)eventNum;
        return set;
    }

    public static ConfigEnums getDefaultSingle() =>
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT);

    public static ConfigEnums getDefaultMulti() =>
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.SHORT, CARD_SELECT_TO.NORMAL, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT);

    private static ConfigSet createConfigSet(TextDataList texts, CONF_T type, int max, int index, CONF_ITEM_KEY keyBase)
    {
        var row = new ConfigSet(max, index, texts.getConfigNameStr(type), texts.getConfigDescStr(type));
        for (var i = 0; i < max; i++)
        {
            row.item[i] = texts.getConfigItemStr(keyBase + i);
        }
        return row;
    }
}
