/*
 * Builds an in-memory store holding one generated table for each text file, so that a test can
 * tell from a shown text which key and language were asked for. The list of files and key enums
 * drives it: Store walks the list and Table writes the rows from the names of the enum.
 */
namespace Statecraft.Core.Tests.Support;

/// <summary>A complete set of text tables whose every text names its key and language ("INCOME/en").</summary>
public static class TextFixture
{
    /// <summary>
    /// A new text file needs a line here, while a new enum member gets its row by itself. Name and
    /// description files share an enum, so their texts for one key are equal.
    /// </summary>
    public static readonly (string File, Type Keys)[] Tables =
    [
        (TextDataList.FILE_BUTTON, typeof(COMM_BTN_KEY)),
        (TextDataList.FILE_MENU, typeof(MENU_BTN_KEY)),
        (TextDataList.FILE_MESSAGE, typeof(MESSAGE_KEY)),
        (TextDataList.FILE_LABEL, typeof(LABEL_KEY)),
        (TextDataList.FILE_CARD_T_NAME, typeof(CARD_T_KEY)),
        (TextDataList.FILE_CARD_T_DESC, typeof(CARD_T_KEY)),
        (TextDataList.FILE_EVENT_NAME, typeof(CT_EVENT)),
        (TextDataList.FILE_EVENT_DESC, typeof(CT_EVENT)),
        (TextDataList.FILE_S_FAC_NAME, typeof(CT_S_FAC)),
        (TextDataList.FILE_S_FAC_DESC, typeof(CT_S_FAC)),
        (TextDataList.FILE_L_FAC_NAME, typeof(CT_L_FAC)),
        (TextDataList.FILE_L_FAC_DESC, typeof(CT_L_FAC)),
        (TextDataList.FILE_NP_FAC_NAME, typeof(CT_NP_FAC)),
        (TextDataList.FILE_NP_FAC_DESC, typeof(CT_NP_FAC)),
        (TextDataList.FILE_POLICY_NAME, typeof(CT_POLICY)),
        (TextDataList.FILE_POLICY_DESC, typeof(CT_POLICY)),
        (TextDataList.FILE_DIALOG_NAME, typeof(DIALOG_N_KEY)),
        (TextDataList.FILE_CHAR_NAME, typeof(CHAR_TYPE)),
        (TextDataList.FILE_CONFIG_NAME, typeof(CONF_T)),
        (TextDataList.FILE_CONFIG_DESC, typeof(CONF_T)),
        (TextDataList.FILE_CONFIG_ITEM, typeof(CONF_ITEM_KEY)),
        (TextDataList.FILE_SETTING_NAME, typeof(SETTING_T)),
        (TextDataList.FILE_SETTING_DESC, typeof(SETTING_T)),
        (TextDataList.FILE_SETTING_ITEM, typeof(SETTING_ITEM_KEY)),
        (TitleTexts.FILE, typeof(TitleTexts.Key)),
    ];

    public static MemoryStore Store()
    {
        // Each call makes a new store, so a test may replace or remove a file without touching
        // other tests.
        var store = new MemoryStore();
        foreach (var (file, keys) in Tables)
        {
            store.With(file, Table(keys));
        }
        return store;
    }

    /// <summary>
    /// NONE and MAX get no row. The columns are key, ja, en, fr, zh, parted by tabs.
    /// </summary>
    public static string Table(Type keys) => string.Concat(
        Enum.GetNames(keys).Where(n => n is not ("NONE" or "MAX")).Select(n => $"{n}\t{n}/ja\t{n}/en\t{n}/fr\t{n}/zh\n"));
}
