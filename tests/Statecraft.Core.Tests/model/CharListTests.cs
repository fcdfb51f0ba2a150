/*
 * Checks the character list built from the English text fixture: what it returns for characters
 * inside and outside the valid range, the order of the whole list, and the error raised when a
 * character has no row in its text table.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Model;

public class CharListTests
{
    private static readonly CharList Chars = new(new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH));

    [Theory]
    [InlineData(CHAR_TYPE.GREEN, "icon_char1_green", "facbase_lfac1_green", "facbase_sfac1_green", "GREEN/en")]
    [InlineData(CHAR_TYPE.BLUE, "icon_char2_blue", "facbase_lfac2_blue", "facbase_sfac2_blue", "BLUE/en")]
    [InlineData(CHAR_TYPE.BLACK, "icon_char6_black", "facbase_lfac6_black", "facbase_sfac6_black", "BLACK/en")]
    public void Character_names_and_pictures(CHAR_TYPE type, string icon, string lFac, string sFac, string name)
    {
        var data = Chars.getCharData(type)!;
        Assert.Equal((type, name, icon, lFac, sFac), (data.type, data.name, data.fileName, data.lFacBase, data.sFacBase));
    }

    [Theory]
    [InlineData(CHAR_TYPE.NONE)]
    [InlineData(CHAR_TYPE.MAX)]
    public void No_data_outside_the_six_characters(CHAR_TYPE type) => Assert.Null(Chars.getCharData(type));

    [Fact]
    public void Six_characters_in_order() =>
        Assert.Equal(Enumerable.Range(0, 6).Select(i => (CHAR_TYPE)i), Chars.getCharsData().Select(c => c.type));

    [Fact]
    public void A_character_missing_from_its_text_table_stops_the_start()
    {
        // The row key is misspelt before the tab, so the table keeps its number of rows but has
        // none for BLACK. Building the list must throw at once, naming the table and the missing
        // key, rather than leave a gap to be met later.
        var store = TextFixture.Store().With(TextDataList.FILE_CHAR_NAME, TextFixture.Table(typeof(CHAR_TYPE)).Replace("BLACK\t", "BLAK\t"));

        var error = Assert.Throws<GameDataException>(() => new CharList(new TextDataList(store, LANGUAGE.ENGLISH)));

        Assert.Equal(TextDataList.FILE_CHAR_NAME, error.File);
        Assert.Contains("\"BLACK\"", error.Cell);
    }
}
