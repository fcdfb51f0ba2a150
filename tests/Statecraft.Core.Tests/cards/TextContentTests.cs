/*
 * Pairs shipped text files with the enums that name their keys, then loads each file from the data
 * directory and compares both ways, so a missing key and a surplus key both fail. A last test
 * loads the whole catalogue through TextDataList in French.
 */
namespace Statecraft.Core.Tests.Cards;

/// <summary>The shipped text tables: every key of each table present, translated into all four languages.</summary>
public class TextContentTests
{
    /// <summary>
    /// Name and description files of one kind share an enum, so a new member needs a row in both
    /// files. A file not listed here is not checked by the theory below.
    /// </summary>
    public static TheoryData<string, string[]> Tables => new()
    {
        { TextDataList.FILE_BUTTON, Keys<COMM_BTN_KEY>() },
        { TextDataList.FILE_MENU, Keys<MENU_BTN_KEY>() },
        { TextDataList.FILE_LABEL, Keys<LABEL_KEY>() },
        { TextDataList.FILE_CARD_T_NAME, Keys<CARD_T_KEY>() },
        { TextDataList.FILE_CARD_T_DESC, Keys<CARD_T_KEY>() },
        { TextDataList.FILE_EVENT_NAME, Keys<CT_EVENT>() },
        { TextDataList.FILE_EVENT_DESC, Keys<CT_EVENT>() },
        { TextDataList.FILE_S_FAC_NAME, Keys<CT_S_FAC>() },
        { TextDataList.FILE_S_FAC_DESC, Keys<CT_S_FAC>() },
        { TextDataList.FILE_L_FAC_NAME, Keys<CT_L_FAC>() },
        { TextDataList.FILE_L_FAC_DESC, Keys<CT_L_FAC>() },
        { TextDataList.FILE_NP_FAC_NAME, Keys<CT_NP_FAC>() },
        { TextDataList.FILE_NP_FAC_DESC, Keys<CT_NP_FAC>() },
        { TextDataList.FILE_POLICY_NAME, Keys<CT_POLICY>() },
        { TextDataList.FILE_POLICY_DESC, Keys<CT_POLICY>() },
        { TextDataList.FILE_DIALOG_NAME, Keys<DIALOG_N_KEY>() },
        { TextDataList.FILE_CHAR_NAME, Keys<CHAR_TYPE>() },
        { TextDataList.FILE_CONFIG_NAME, Keys<CONF_T>() },
        { TextDataList.FILE_CONFIG_DESC, Keys<CONF_T>() },
        { TextDataList.FILE_CONFIG_ITEM, Keys<CONF_ITEM_KEY>() },
        { TextDataList.FILE_SETTING_NAME, Keys<SETTING_T>() },
        { TextDataList.FILE_SETTING_DESC, Keys<SETTING_T>() },
        { TextDataList.FILE_SETTING_ITEM, Keys<SETTING_ITEM_KEY>() },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_key_has_four_texts_and_the_asian_columns_are_translated(string file, string[] keys)
    {
        var table = new TextLoader(new DataDirectoryStore(ResourceStore.DefaultRoot)).getTextDataList(file);
        foreach (var key in keys)
        {
            // One case covers a whole file and stops at its first failure, so the message has to
            // name the key.
            Assert.True(table.TryGetValue(key, out var text), $"{file}: {key} is missing");
            var english = text.get(LANGUAGE.ENGLISH);
            foreach (var language in new[] { LANGUAGE.JAPANESE, LANGUAGE.ENGLISH, LANGUAGE.FRENCH, LANGUAGE.CHINESE })
            {
                Assert.False(string.IsNullOrWhiteSpace(text.get(language)), $"{file}: {key} has no {language} text");
            }
            // Catches English text copied into these columns. French is left out of the
            // comparison, since a French word can be spelled like the English one.
            Assert.NotEqual(english, text.get(LANGUAGE.JAPANESE));
            Assert.NotEqual(english, text.get(LANGUAGE.CHINESE));
        }
        // What remains after removing the enum's keys are rows that no key refers to.
        Assert.Empty(table.Keys.Except(keys));
    }

    [Fact]
    public void The_whole_text_catalogue_loads_from_the_data_directory()
    {
        var texts = new TextDataList(new DataDirectoryStore(ResourceStore.DefaultRoot), LANGUAGE.FRENCH);
        Assert.Equal("Oui", texts.getLabelStr(LABEL_KEY.YES));
        // With empty outer parts, a bare "3" would mean that both the PRE and the SUF text came
        // back empty.
        Assert.NotEqual("3", texts.getMessageStr(MESSAGE_TYPE.TURN, "", "3", ""));
    }

    private static string[] Keys<TKey>() where TKey : struct, Enum => TextLoader.RequiredKeys<TKey>().ToArray();
}
