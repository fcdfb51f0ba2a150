/*
 * Checks the desktop text table: the default data must hold a non-blank text for each key in the
 * four languages, and a table lacking a key must fail in the constructor, not at the first lookup.
 */
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Tests.Text;

public class DesktopTextsTests
{
    [Theory]
    [InlineData(LANGUAGE.JAPANESE)]
    [InlineData(LANGUAGE.ENGLISH)]
    [InlineData(LANGUAGE.FRENCH)]
    [InlineData(LANGUAGE.CHINESE)]
    public void Every_key_has_a_text_in_each_language(LANGUAGE language)
    {
        var texts = new DesktopTexts(new DataDirectoryStore(ResourceStore.DefaultRoot), language);
        Assert.All(Enum.GetValues<DesktopTexts.Key>(), key => Assert.False(string.IsNullOrWhiteSpace(texts.get(key))));
    }

    [Fact]
    public void A_table_without_a_key_stops_start_up_naming_it()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(root, "Text"));
        // The row has a key and four texts, so the fault is the missing keys, and Cell must name
        // QUIT_APP.
        File.WriteAllText(Path.Combine(root, "Text", "desktop.tsv"), "OTHER\ta\tb\tc\td\n");
        var error = Assert.Throws<GameDataException>(() => new DesktopTexts(new DataDirectoryStore(root), LANGUAGE.ENGLISH));
        Assert.Contains("QUIT_APP", error.Cell);
    }
}
