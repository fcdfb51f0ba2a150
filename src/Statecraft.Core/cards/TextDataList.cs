/*
 * Loads the text tables in one go and then answers lookups by enumeration value in one fixed
 * language. The constructor runs each table through a TextLoader, so a missing resource, a short
 * line, a repeated key or an absent required key throws GameDataException there and not at a later
 * lookup. The typed getters hand their table and key to Find, which turns the value into its
 * member name and picks the text for Language. getInstance builds the shared list on first use
 * from ResourceStore.Current and LangSettings.language, so both have to be set up before that
 * call.
 */
namespace Statecraft.Core.Cards;

/// <summary>
/// Every shown text, loaded once from the text tables and looked up by the member name of an
/// enumeration value, in the language of the run. The tables keyed by the model's own enumerations (the
/// characters and the configuration) are read here and looked up through <c>ModelTexts</c>, which checks
/// their keys.
/// </summary>
public sealed class TextDataList
{
    /// <summary>
    /// These names go unchanged to IResourceStore.ReadText and are repeated in the
    /// GameDataException raised for a faulty table, so a failed load can be traced to its resource.
    /// </summary>
    public static readonly string FILE_BUTTON = "Text/button";
    public static readonly string FILE_MENU = "Text/menu";
    public static readonly string FILE_MESSAGE = "Text/message";
    public static readonly string FILE_LABEL = "Text/label";
    public static readonly string FILE_CARD_T_NAME = "Text/card_n";
    public static readonly string FILE_CARD_T_DESC = "Text/card_d";
    public static readonly string FILE_EVENT_NAME = "Text/event_n";
    public static readonly string FILE_EVENT_DESC = "Text/event_d";
    public static readonly string FILE_S_FAC_NAME = "Text/sfac_n";
    public static readonly string FILE_S_FAC_DESC = "Text/sfac_d";
    public static readonly string FILE_L_FAC_NAME = "Text/lfac_n";
    public static readonly string FILE_L_FAC_DESC = "Text/lfac_d";
    public static readonly string FILE_NP_FAC_NAME = "Text/npfac_n";
    public static readonly string FILE_NP_FAC_DESC = "Text/npfac_d";
    public static readonly string FILE_POLICY_NAME = "Text/policy_n";
    public static readonly string FILE_POLICY_DESC = "Text/policy_d";
    public static readonly string FILE_DIALOG_NAME = "Text/dialog_n";
    public static readonly string FILE_CHAR_NAME = "Text/char_n";
    public static readonly string FILE_CONFIG_NAME = "Text/config_n";
    public static readonly string FILE_CONFIG_DESC = "Text/config_d";
    public static readonly string FILE_CONFIG_ITEM = "Text/config_item";
    public static readonly string FILE_SETTING_NAME = "Text/settings_n";
    public static readonly string FILE_SETTING_DESC = "Text/settings_d";
    public static readonly string FILE_SETTING_ITEM = "Text/settings_item";

    /// <summary>
    /// Null until getInstance first runs; putting null back through SetInstance makes the next
    /// getInstance load the tables again.
    /// </summary>
    private static TextDataList? instance;

    /// <summary>
    /// Keys are compared ordinally, so a row's key must match the member name in case too. Each
    /// LangText keeps its row's four languages, and the choice among them is made only at lookup.
    /// </summary>
    public readonly Dictionary<string, LangText> commBtn;
    public readonly Dictionary<string, LangText> menuBtn;
    public readonly Dictionary<string, LangText> message;
    public readonly Dictionary<string, LangText> label;
    public readonly Dictionary<string, LangText> cardTName;
    public readonly Dictionary<string, LangText> cardTDesc;
    public readonly Dictionary<string, LangText> eventName;
    public readonly Dictionary<string, LangText> eventDesc;
    public readonly Dictionary<string, LangText> sfacName;
    public readonly Dictionary<string, LangText> sfacDesc;
    public readonly Dictionary<string, LangText> lfacName;
    public readonly Dictionary<string, LangText> lfacDesc;
    public readonly Dictionary<string, LangText> npfacName;
    public readonly Dictionary<string, LangText> npfacDesc;
    public readonly Dictionary<string, LangText> policyName;
    public readonly Dictionary<string, LangText> policyDesc;
    public readonly Dictionary<string, LangText> dialogName;
    /// <summary>
    /// This table and the three config tables have no getter here; callers reach into the
    /// dictionaries themselves.
    /// </summary>
    public readonly Dictionary<string, LangText> charName;
    public readonly Dictionary<string, LangText> configName;
    public readonly Dictionary<string, LangText> configDesc;
    public readonly Dictionary<string, LangText> configItem;
    public readonly Dictionary<string, LangText> settingName;
    public readonly Dictionary<string, LangText> settingDesc;
    public readonly Dictionary<string, LangText> settingItem;

    /// <summary>Loads every table from <paramref name="store"/>; texts are answered in <paramref name="language"/>.</summary>
    public TextDataList(IResourceStore store, LANGUAGE language)
    {
        Language = language;
        var loader = new TextLoader(store);
        // The type argument names the enumeration whose members, NONE and MAX apart, must each
        // have a row. A member added without its row makes this constructor throw, while surplus
        // rows are accepted.
        commBtn = loader.getTextDataList<COMM_BTN_KEY>(FILE_BUTTON);
        menuBtn = loader.getTextDataList<MENU_BTN_KEY>(FILE_MENU);
        message = loader.getTextDataList<MESSAGE_KEY>(FILE_MESSAGE);
        label = loader.getTextDataList<LABEL_KEY>(FILE_LABEL);
        // Names and descriptions are checked against the same enumeration, so a new CARD_T_KEY
        // member needs a row in both tables. The same holds for the event, facility, policy and
        // setting pairs below.
        cardTName = loader.getTextDataList<CARD_T_KEY>(FILE_CARD_T_NAME);
        cardTDesc = loader.getTextDataList<CARD_T_KEY>(FILE_CARD_T_DESC);
        eventName = loader.getTextDataList<CT_EVENT>(FILE_EVENT_NAME);
        eventDesc = loader.getTextDataList<CT_EVENT>(FILE_EVENT_DESC);
        sfacName = loader.getTextDataList<CT_S_FAC>(FILE_S_FAC_NAME);
        sfacDesc = loader.getTextDataList<CT_S_FAC>(FILE_S_FAC_DESC);
        lfacName = loader.getTextDataList<CT_L_FAC>(FILE_L_FAC_NAME);
        lfacDesc = loader.getTextDataList<CT_L_FAC>(FILE_L_FAC_DESC);
        npfacName = loader.getTextDataList<CT_NP_FAC>(FILE_NP_FAC_NAME);
        npfacDesc = loader.getTextDataList<CT_NP_FAC>(FILE_NP_FAC_DESC);
        policyName = loader.getTextDataList<CT_POLICY>(FILE_POLICY_NAME);
        policyDesc = loader.getTextDataList<CT_POLICY>(FILE_POLICY_DESC);
        dialogName = loader.getTextDataList<DIALOG_N_KEY>(FILE_DIALOG_NAME);
        // The overload without a type argument checks only the cell count and repeated keys. An
        // absent character or configuration key therefore does not stop the load.
        charName = loader.getTextDataList(FILE_CHAR_NAME);
        configName = loader.getTextDataList(FILE_CONFIG_NAME);
        configDesc = loader.getTextDataList(FILE_CONFIG_DESC);
        configItem = loader.getTextDataList(FILE_CONFIG_ITEM);
        settingName = loader.getTextDataList<SETTING_T>(FILE_SETTING_NAME);
        settingDesc = loader.getTextDataList<SETTING_T>(FILE_SETTING_DESC);
        settingItem = loader.getTextDataList<SETTING_ITEM_KEY>(FILE_SETTING_ITEM);
    }

    /// <summary>The language every lookup answers in.</summary>
    public LANGUAGE Language { get; }

    /// <summary>
    /// The language is taken at the first call: changing LangSettings.language later does not alter
    /// an existing instance. If the constructor throws, nothing is stored and the next call tries
    /// again.
    /// </summary>
    public static TextDataList getInstance() => instance ??= new TextDataList(ResourceStore.Current, LangSettings.language);

    /// <summary>Replaces the process-wide instance (tests and tools that load their own tables).</summary>
    internal static void SetInstance(TextDataList? list) => instance = list;

    public string getCommBtnStr(COMM_BTN_KEY key) => Find(commBtn, key);

    public string getMenuBtnStr(MENU_BTN_KEY key) => Find(menuBtn, key);

    /// <summary>
    /// The four-argument overload calls this twice, with the key values 2 * type and 2 * type + 1.
    /// MESSAGE_KEY must therefore keep its PRE and SUF members in adjacent pairs that follow the
    /// values of MESSAGE_TYPE: type 3 reads keys 6 and 7. Inserting a member among the pairs would
    /// shift the later ones to wrong texts.
    /// </summary>
    public string getMessageStr(MESSAGE_KEY key) => Find(message, key);

    /// <summary>pre + the PRE text of <paramref name="type"/> + str + its SUF text + suf.</summary>
    public string getMessageStr(MESSAGE_TYPE type, string pre, string str, string suf) =>
        pre + getMessageStr((MESSAGE_KEY)((int)type * 2)) + str + getMessageStr((MESSAGE_KEY)((int)type * 2 + 1)) + suf;

    public string getLabelStr(LABEL_KEY key) => Find(label, key);

    public string getCardTypeNameStr(CARD_T_KEY key) => Find(cardTName, key);

    public string getCardTypeDescStr(CARD_T_KEY key) => Find(cardTDesc, key);

    public string getEventNameStr(CT_EVENT key) => Find(eventName, key);

    public string getEventDescStr(CT_EVENT key) => Find(eventDesc, key);

    public string getSFacNameStr(CT_S_FAC key) => Find(sfacName, key);

    public string getSFacDescStr(CT_S_FAC key) => Find(sfacDesc, key);

    public string getLFacNameStr(CT_L_FAC key) => Find(lfacName, key);

    public string getLFacDescStr(CT_L_FAC key) => Find(lfacDesc, key);

    public string getNpFacNameStr(CT_NP_FAC key) => Find(npfacName, key);

    public string getNpFacDescStr(CT_NP_FAC key) => Find(npfacDesc, key);

    public string getPolicyNameStr(CT_POLICY key) => Find(policyName, key);

    public string getPolicyDescStr(CT_POLICY key) => Find(policyDesc, key);

    public string getDialogTitleStr(DIALOG_N_KEY key) => Find(dialogName, key);

    public string getSettingNameStr(SETTING_T key) => Find(settingName, key);

    public string getSettingDescStr(SETTING_T key) => Find(settingDesc, key);

    /// <summary>
    /// Keyed by SETTING_ITEM_KEY, not by the SETTING_T that the setting's name and description use.
    /// </summary>
    public string getSettingItemStr(SETTING_ITEM_KEY key) => Find(settingItem, key);

    /// <summary>The text of <paramref name="lang"/> in the language of the run, or null for none.</summary>
    public string? getStrInLangText(LangText? lang) => lang?.get(Language);

    /// <summary>An unknown key (NONE, or a value outside the enumeration) answers the empty text.</summary>
    private string Find<TKey>(Dictionary<string, LangText> table, TKey key) where TKey : struct, Enum
    {
        // GetName gives null for a number that no member has, such as one cast from an integer.
        var name = Enum.GetName(key);
        // The null test comes first because TryGetValue throws on a null key. NONE and MAX do have
        // names, but the loader does not demand rows for them, so they usually end in the empty
        // text through the failed lookup.
        return name != null && table.TryGetValue(name, out var text) ? text.get(Language) : "";
    }
}
