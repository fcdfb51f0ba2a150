/*
 * Covers the path from a text file to a displayed string. TextLoader splits tab-separated lines
 * into a key and four language cells, TextDataList loads the full set of files and answers in one
 * chosen language, and LangSettings turns a culture name or an override code into that language.
 * The tests use in-memory texts, usually the complete fixture with one file altered or removed.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cards;

public class TextTableTests
{
    /// <summary>
    /// The cells hold a backslash and an n as two characters, which the loader turns into one line
    /// break. Breaks at the end of a cell are kept, as the second case shows.
    /// </summary>
    [Theory]
    [InlineData("K\ta\\nb\tx\ty\tz", "a\nb")]
    [InlineData("K\tj\\n\\n\tx\ty\tz", "j\n\n")]
    [InlineData("K\tplain\tx\ty\tz\textra cells are ignored", "plain")]
    public void Loader_reads_the_japanese_cell_with_line_breaks_unescaped(string line, string japanese)
    {
        var table = new TextLoader(new MemoryStore().With("Text/t", line)).getTextDataList("Text/t");
        Assert.Equal(japanese, table["K"].get(LANGUAGE.JAPANESE));
    }

    [Fact]
    public void Loader_accepts_every_line_break_and_a_final_one()
    {
        // The text mixes all three line endings. Reading the last cell of A as exactly "4" shows
        // that no carriage return sticks to it, and the final break adds no empty row.
        var table = new TextLoader(new MemoryStore().With("Text/t", "A\t1\t2\t3\t4\r\nB\t1\t2\t3\t4\rC\t1\t2\t3\t4\n")).getTextDataList("Text/t");
        Assert.Equal(["A", "B", "C"], table.Keys.Order());
        Assert.Equal("4", table["A"].get(LANGUAGE.CHINESE));
    }

    /// <summary>
    /// A row needs its key and four texts. A blank line between rows is an error with an empty key,
    /// unlike a break at the very end, and a repeated key is reported at its second line.
    /// </summary>
    [Theory]
    [InlineData("A\t1\t2\t3", 1, "\"A\"", "cells")]
    [InlineData("A\t1\t2\t3\t4\n\nB\t1\t2\t3\t4", 2, "\"\"", "cells")]
    [InlineData("A\t1\t2\t3\t4\nA\t5\t6\t7\t8", 2, "\"A\"", "twice")]
    public void Loader_reports_file_line_and_key_of_a_faulty_line(string text, int line, string key, string problem)
    {
        var error = Assert.Throws<GameDataException>(() => new TextLoader(new MemoryStore().With("Text/t", text)).getTextDataList("Text/t"));
        Assert.Equal("Text/t", error.File);
        Assert.Equal(line, error.LineNumber);
        Assert.Contains(key, error.Cell);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_missing_key_stops_loading_and_a_key_with_a_trailing_space_does_not_count()
    {
        // Keys are not trimmed: "HAND " is a different key, so the required "HAND" counts as
        // missing.
        var store = TextFixture.Store().With(TextDataList.FILE_MENU, TextFixture.Table(typeof(MENU_BTN_KEY)).Replace("HAND\t", "HAND \t"));
        var error = Assert.Throws<GameDataException>(() => new TextDataList(store, LANGUAGE.ENGLISH));
        Assert.Equal(TextDataList.FILE_MENU, error.File);
        Assert.Contains("\"HAND\"", error.Cell);
    }

    [Fact]
    public void A_missing_file_names_itself()
    {
        var error = Assert.Throws<GameDataException>(() => new TextDataList(TextFixture.Store().Without(TextDataList.FILE_LABEL), LANGUAGE.ENGLISH));
        Assert.Equal(TextDataList.FILE_LABEL, error.File);
    }

    [Theory]
    [InlineData(LANGUAGE.JAPANESE, "ja")]
    [InlineData(LANGUAGE.ENGLISH, "en")]
    [InlineData(LANGUAGE.FRENCH, "fr")]
    [InlineData(LANGUAGE.CHINESE, "zh")]
    public void Lookups_answer_in_the_chosen_language(LANGUAGE language, string suffix)
    {
        var texts = new TextDataList(TextFixture.Store(), language);
        // A fixture text is its key plus a language code, so one comparison proves both the right
        // row and the right column.
        Assert.Equal($"NO_EFFECT/{suffix}", texts.getLabelStr(LABEL_KEY.NO_EFFECT));
        Assert.Equal($"HOT_SPRING_RYOKAN/{suffix}", texts.getSFacNameStr(CT_S_FAC.HOT_SPRING_RYOKAN));
        Assert.Equal($"BLACK/{suffix}", texts.getCharStr(CHAR_TYPE.BLACK));
    }

    [Fact]
    public void Message_joins_outer_parts_around_the_pre_and_suf_texts()
    {
        var texts = new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH);
        // The second argument lands between the PRE and SUF texts; the first and third go around
        // the whole, as "<" and ">" show below.
        Assert.Equal("TURN_PRE/en3TURN_SUF/en", texts.getMessageStr(MESSAGE_TYPE.TURN, "", "3", ""));
        Assert.Equal("<INOVATION_R_PRE/enxINOVATION_R_SUF/en>", texts.getMessageStr(MESSAGE_TYPE.INOVATION_R, "<", "x", ">"));
    }

    [Fact]
    public void Keys_outside_their_enumeration_answer_the_empty_text()
    {
        var texts = new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH);
        // Name lookups answer an empty text for a value outside the enum, so callers can display
        // the result without a null check. Only the null LangText below gives null back.
        Assert.Equal("", texts.getEventNameStr(CT_EVENT.NONE));
        Assert.Equal("", texts.getPolicyNameStr((CT_POLICY)99));
        Assert.Null(texts.getStrInLangText(null));
    }

    /// <summary>
    /// The leading language code decides, whether a hyphen, an underscore or nothing follows it.
    /// Other languages and an empty name fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", LANGUAGE.ENGLISH)]
    [InlineData("", LANGUAGE.ENGLISH)]
    [InlineData("de", LANGUAGE.ENGLISH)]
    [InlineData("ja-JP", LANGUAGE.JAPANESE)]
    [InlineData("fr-CA", LANGUAGE.FRENCH)]
    [InlineData("zh-Hans", LANGUAGE.CHINESE)]
    [InlineData("zh-Hant-TW", LANGUAGE.CHINESE)]
    [InlineData("zh_CN", LANGUAGE.CHINESE)]
    public void System_language_chooses_the_game_language(string culture, LANGUAGE expected)
    {
        Assert.Equal(expected, LangSettings.fromSystemLanguage(culture));
    }

    /// <summary>
    /// The code is trimmed and its case ignored. An unknown or absent code gives null and not
    /// English, so a caller can tell that no override was made.
    /// </summary>
    [Theory]
    [InlineData("ja", LANGUAGE.JAPANESE)]
    [InlineData(" ZH ", LANGUAGE.CHINESE)]
    [InlineData("ko", null)]
    [InlineData(null, null)]
    public void Override_codes_name_the_four_languages_only(string? code, LANGUAGE? expected)
    {
        Assert.Equal(expected, LangSettings.fromCode(code));
    }
}
