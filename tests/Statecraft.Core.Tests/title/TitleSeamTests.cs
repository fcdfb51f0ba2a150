/*
 * Checks three small pieces that touch things outside the game: the filter for web addresses, the
 * advert slot and the stored language. Each is tested directly, without a title or rig; adverts
 * come from a scripted source, and the language goes through a real file in a temporary folder.
 */
namespace Statecraft.Core.Tests.Title;

/// <summary>The title's seams to the world outside the game: the browser, adverts and the saved language.</summary>
public sealed class TitleSeamTests
{
    /// <summary>
    /// PolicyAddress.safe returns null for an address it refuses, so the flag states whether a
    /// result is expected.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/p?lang=en", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\";rm -rf ~", false)]
    [InlineData("--help", false)]
    [InlineData("example.org/privacy", false)]
    public void Only_plain_web_addresses_reach_the_browser(string address, bool safe) =>
        Assert.Equal(safe, PolicyAddress.safe(address) != null);

    [Fact]
    public void An_advert_shows_only_once_loaded_a_failed_load_is_dropped_and_each_close_asks_for_the_next()
    {
        var source = new ScriptedSource();
        var slot = new AdvertSlot(source, "unit");
        Assert.False(slot.show());

        slot.request();
        source.Fail();
        Assert.False(slot.show());

        // The failed load no longer blocks a new request, but a request during a pending load is
        // ignored: one before the failure and one here make 2.
        slot.request();
        slot.request();
        Assert.Equal(2, source.Requests);
        source.Answer();
        Assert.True(slot.show());
        Assert.Equal("card", slot.showing!.title);
        Assert.False(slot.show());

        slot.close();
        Assert.Null(slot.showing);
        Assert.Equal(3, source.Requests);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void The_language_chosen_is_read_back_at_the_next_start(int chosen, int readBack)
    {
        var path = Path.Combine(Path.GetTempPath(), "statecraft-lang-" + Guid.NewGuid().ToString("N"), LanguageChoice.FILE_NAME);
        // Index 1 is stored first so that the row choosing 0 proves that 0 overwrites an earlier
        // choice instead of counting as no choice.
        new LanguageChoice(path).load().choose(1);
        new LanguageChoice(path).load().choose(chosen);
        Assert.Equal(readBack, new LanguageChoice(path).load().index);
        File.WriteAllText(path, "klingon");
        Assert.Equal(LANGUAGE.NONE, new LanguageChoice(path).load().language);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    /// <summary>
    /// Holds the callbacks of the latest load until the test calls Answer or Fail, which keeps a
    /// load pending for as long as the test wants. Calling either before a load would fail on a
    /// null callback.
    /// </summary>
    private sealed class ScriptedSource : IAdvertSource
    {
        private Action<HouseAdvert>? loaded;
        private Action<string>? failed;

        public int Requests { get; private set; }

        public void load(string adUnitId, Action<HouseAdvert> loaded, Action<string> failed)
        {
            Requests++;
            (this.loaded, this.failed) = (loaded, failed);
        }

        public void Answer() => loaded!(new HouseAdvert("badge", "card", "line", "picture", "frame", "close"));

        public void Fail() => failed!("offline");
    }
}
