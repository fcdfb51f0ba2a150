/*
 * Runs the record, card list and settings screens against fake views and compares what the views
 * were given. Each test opens a screen, sets a field of the fake to play the user, calls handle
 * for one frame and reads the fake again. handle returns true when the screen has closed. The
 * texts come from the generated tables, so an expected text such as "EASY/en" names the key and
 * language directly.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Title;

/// <summary>What the record and catalogue screens show from the save data and the card catalogue.</summary>
public sealed class SideScreenTests
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    [Fact]
    public void The_record_screen_adds_a_card_sets_two_modes_for_each_rank_and_shows_a_match_recorded_since_the_title_started()
    {
        var save = new SaveData(new SaveLoad(Path.GetTempPath(), "unused"));
        var view = new FakeRecord();
        var screen = new RecordScreen(view, save, new CharList(Texts), Texts);
        // Three easy wins, two of them alone and one with others, all land in the easy row: 3
        // first ranks, and 1200 as the highest of 900, 700 and 1200. Character 2 played two of
        // them.
        save.setRecord(new PlayRecord { isEasy = true, isMulti = false, rank = 1, eventNum = 0, @char = 2, asset = 900 });
        save.setRecord(new PlayRecord { isEasy = true, isMulti = false, rank = 1, eventNum = 0, @char = 2, asset = 700 });
        save.setRecord(new PlayRecord { isEasy = true, isMulti = true, rank = 1, eventNum = 0, @char = 3, asset = 1200 });

        screen.open();
        Assert.Equal((3, 2), (view.PlayCount, view.CharCount[2]));
        Assert.Equal(("EASY/en", 3, 1200L), (view.Rows[0].Mode, view.Rows[0].Rank1, view.Rows[0].Short));
        Assert.Equal(0, view.Rows[1].Rank1);

        // A hard win with eventNum 2 raises the first ranks of row 1 but leaves its short figure
        // at 0, because only matches with eventNum 0 filled that column above.
        save.setRecord(new PlayRecord { isEasy = false, isMulti = true, rank = 1, eventNum = 2, @char = 0, asset = 50 });
        view.Closing = true;
        Assert.True(screen.handle());
        // The screen object dates from before any record, so the count of 4 shows that open reads
        // the save data anew.
        screen.open();
        Assert.Equal((4, 1, 0L), (view.PlayCount, view.Rows[1].Rank1, view.Rows[1].Short));
        // None of the four records carries figures, so they count in the totals without appearing
        // among the recent matches.
        Assert.Empty(view.Recent);
    }

    /// <summary>The last three finished matches with figures, newest first; a match without figures (or with one turn) is not among them.</summary>
    [Fact]
    public void The_record_screen_shows_the_last_three_matches_with_figures_newest_first()
    {
        var save = new SaveData(new SaveLoad(Path.GetTempPath(), "unused"));
        var view = new FakeRecord();
        var screen = new RecordScreen(view, save, new CharList(Texts), Texts);
        // Gives one asset row for each turn, with a value for each of the two nations, so the
        // number of rows tells the matches apart in the check below.
        MatchFigures Figures(int turns, int rank) => new()
        {
            nations = [CHAR_TYPE.GREEN, CHAR_TYPE.RED],
            assets = [.. Enumerable.Range(0, turns).Select(t => new[] { t, 2 * t })],
            self = CHAR_TYPE.GREEN,
            eventNum = (int)EVENT_NUM.LONG,
            rank = rank,
        };
        // Of these five the one-turn match is passed over and the five-turn match is pushed out by
        // newer ones, which leaves 8, 7 and 6 turns.
        foreach (var (turns, rank) in new[] { (5, 1), (6, 2), (1, 1), (7, 3), (8, 4) })
        {
            save.setRecord(new PlayRecord { rank = rank, eventNum = (int)EVENT_NUM.LONG, figures = Figures(turns, rank) });
        }
        // The newest record has no figures. It must not take one of the three places.
        save.setRecord(new PlayRecord { rank = 1 });

        screen.open();
        Assert.Equal([8, 7, 6], view.Recent.Select(f => f.assets.Length));
        // Belongs to the match of 8 turns and rank 4. isEasy was never set on its record, hence
        // HARD.
        Assert.Equal("HARD/en · EVENT_NUM_LONG/en · RANK_4/en", view.Captions[0]);
    }

    [Fact]
    public void The_card_list_opens_on_the_hard_set_and_switching_twice_shows_it_again_in_the_same_order()
    {
        var view = new FakeCardList();
        var screen = new CardListScreen(view, CardList.getInstance(), new CharList(Texts), Texts);
        screen.open();
        // A snapshot as text, taken before switching, since the fake's lists are replaced by the
        // next setList.
        var hard = view.Shown();
        Assert.EndsWith(":CARD_TYPE_HARD/en", view.Mode, StringComparison.Ordinal);

        view.Switch = true;
        screen.handle();
        Assert.EndsWith(":CARD_TYPE_EASY/en", view.Mode, StringComparison.Ordinal);
        Assert.NotEqual(hard, view.Shown());
        // The fake resets the switch once it is read, so it has to be set again for the second
        // change.
        view.Switch = true;
        screen.handle();
        Assert.Equal(hard, view.Shown());
        // Copies of a card are counted in num, so the same card data must not fill two entries of
        // the small facilities.
        Assert.All(view.SFacs.GroupBy(f => f.data), g => Assert.Single(g));
    }

    [Fact]
    public void The_settings_switch_the_music_at_once_and_keep_the_language_for_the_next_start()
    {
        // A new name for each run keeps a language stored by an earlier run from being loaded
        // here.
        var folder = Path.Combine(Path.GetTempPath(), "statecraft-settings-" + Guid.NewGuid().ToString("N"));
        var view = new FakeConfig();
        var music = new FakeMusic();
        var sd = new SettingsData(Texts);
        var screen = new SettingsScreen(view, sd, new LanguageChoice(Path.Combine(folder, LanguageChoice.FILE_NAME)).load(), music, Texts, new TitleTexts(TextFixture.Store(), LANGUAGE.ENGLISH), false);
        screen.open();
        Assert.Equal(0, view.Language);

        // Rows holds the list the screen handed over, so this edit acts like the user changing the
        // music row.
        view.Rows[0].index = (int)SETTING_BGM.DISABLE;
        view.Language = 2;
        // False means the dialog stays open, yet the music and the stored setting have already
        // changed in this frame.
        Assert.False(screen.handle());
        Assert.Equal([false], music.Switched);
        Assert.Equal((int)SETTING_BGM.DISABLE, sd.getBgm());
        // A new LanguageChoice reads the file again, which proves that index 2 was written as
        // English and not just held in memory.
        Assert.Equal(LANGUAGE.ENGLISH, new LanguageChoice(Path.Combine(folder, LanguageChoice.FILE_NAME)).load().language);

        view.Next = COMMON_DIALOG_EVENT.CANCEL;
        Assert.True(screen.handle());
        // Closing must not switch the music a second time; the single entry is the one from the
        // first frame.
        Assert.Single(music.Switched);
        Directory.Delete(folder, recursive: true);
    }

    private sealed class FakeMusic : IBgmVolume
    {
        public readonly List<bool> Switched = [];

        public void setMainVolume(bool on) => Switched.Add(on);
    }

    private sealed class FakeRecord : IGameRecordDialogView
    {
        public int PlayCount;
        public int[] CharCount = [];
        /// <summary>
        /// Index 0 is the easy mode and index 1 the hard one, as the screen passes them.
        /// </summary>
        public readonly (string Mode, int Rank1, long Short)[] Rows = new (string, int, long)[2];
        public bool Closing;

        public void setDialogTitle(string text)
        {
        }

        public bool isClosedDialog(bool isTap) => Closing;

        public void setEnable(bool enabled)
        {
        }

        public void setLabel(string[] labels)
        {
        }

        public void setImage(CharData[] chars)
        {
        }

        public void setData(int playCount, int[] charCount) => (PlayCount, CharCount) = (playCount, charCount);

        /// <summary>
        /// Only the mode, the first ranks and the short asset figure are kept; a test on the other
        /// ranks or lengths needs more fields here.
        /// </summary>
        public void setData(int index, string mode, int rank1, int rank2, int rank3, int rank4, long sAsset, long nAsset, long lAsset) =>
            Rows[index] = (mode, rank1, sAsset);

        public void setRecent(IReadOnlyList<MatchFigures> matches, string[] captions) => (Recent, Captions) = (matches, captions);

        public IReadOnlyList<MatchFigures> Recent = [];
        public string[] Captions = [];
    }

    private sealed class FakeCardList : ICardListDialogView
    {
        public List<FacCardNumSet> SFacs = [];
        public List<FacCardNumSet> LFacs = [];
        public List<PolicyCardNumSet> Pols = [];
        public string Mode = "";
        public bool Switch;

        /// <summary>
        /// Joins title, count and cost in list order, so comparing two strings also compares the
        /// order of the cards. Policies are written without a cost.
        /// </summary>
        public string Shown() =>
            string.Join(",", SFacs.Select(f => $"{f.data.getTitle()}x{f.num}:{f.data.getCost()}"))
            + "|" + string.Join(",", LFacs.Select(f => $"{f.data.getTitle()}x{f.num}:{f.data.getCost()}"))
            + "|" + string.Join(",", Pols.Select(p => $"{p.data.getTitle()}x{p.num}"));

        public void setEnable(bool enabled)
        {
        }

        public void setRate(float rate)
        {
        }

        public void setLandRate(float rate)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setTab(string t1, string t2, string t3, string t4)
        {
        }

        public void setLabel(string row1, string row2, string cost, string worker, string income)
        {
        }

        public void setMode(string text, string label) => Mode = text;

        /// <summary>
        /// One set Switch gives one change of mode. Without the reset, each further handle would
        /// switch again.
        /// </summary>
        public bool isModeChange(bool isTap)
        {
            var s = Switch;
            Switch = false;
            return s;
        }

        public void setCharData(CharData data)
        {
        }

        /// <summary>
        /// The npFacs list is not kept, so Shown says nothing about those cards.
        /// </summary>
        public void setList(List<FacCardNumSet> sFacs, List<FacCardNumSet> lFacs, List<FacCardNumSet> npFacs, List<PolicyCardNumSet> pols, int type, int index) =>
            (SFacs, LFacs, Pols) = (sFacs, lFacs, pols);

        public bool isClosedDialog(bool isTap) => false;
    }
}
