/*
 * Checks the game options: their values in seconds, their loading per mode, their editing through
 * rows and the value equality of ConfigEnums. Make builds a ConfigData with two loader functions
 * for the saved options, which are called when a mode is chosen. An edit goes from getConfigSet to
 * the row indexes and reaches the options with updateData. The expected lists depend on the row
 * order: card type, allotted time, card choice, war wait, cpu speed, event number.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Model;

public class ConfigDataTests
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    /// <summary>
    /// Differs from SavedMulti in all six options, so a load from the wrong mode cannot pass
    /// unnoticed.
    /// </summary>
    private static readonly ConfigEnums SavedSingle =
        new(CF_CARD_TYPE.HARD, ALLOTTED_TIME.LONG, CARD_SELECT_TO.SHORT, WAR_WAIT_TIME.LONG, CPU_SPEED.SLOW, EVENT_NUM.LONG);

    private static readonly ConfigEnums SavedMulti =
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.NORMAL, CARD_SELECT_TO.LONG, WAR_WAIT_TIME.SHORT, CPU_SPEED.NORMAL, EVENT_NUM.NORMAL);

    /// <summary>
    /// Leaving out a loader gives the saved values above; a loader that returns null means that
    /// nothing was saved.
    /// </summary>
    private static ConfigData Make(Func<ConfigEnums?>? single = null, Func<ConfigEnums?>? multi = null) =>
        new(Texts, single ?? (() => SavedSingle), multi ?? (() => SavedMulti));

    /// <summary>
    /// INFINITE is reported as -1, so the result cannot be used as a duration without checking for
    /// it.
    /// </summary>
    [Theory]
    [InlineData(ALLOTTED_TIME.SHORT, 60)]
    [InlineData(ALLOTTED_TIME.NORMAL, 90)]
    [InlineData(ALLOTTED_TIME.LONG, 120)]
    [InlineData(ALLOTTED_TIME.INFINITE, -1)]
    public void Allotted_time_in_seconds(ALLOTTED_TIME time, int seconds)
    {
        var config = Make();
        config.setAllottedTime(time);
        Assert.Equal(seconds, config.getAllottedTime());
    }

    [Theory]
    [InlineData(CARD_SELECT_TO.SHORT, 10)]
    [InlineData(CARD_SELECT_TO.NORMAL, 20)]
    [InlineData(CARD_SELECT_TO.LONG, 30)]
    [InlineData(CARD_SELECT_TO.INFINITE, -1)]
    public void Card_choice_time_in_seconds(CARD_SELECT_TO to, int seconds)
    {
        var config = Make();
        config.setCardSelectTo(to);
        Assert.Equal(seconds, config.getCardSelectTo());
    }

    [Theory]
    [InlineData(WAR_WAIT_TIME.SHORT, 5)]
    [InlineData(WAR_WAIT_TIME.NORMAL, 10)]
    [InlineData(WAR_WAIT_TIME.LONG, 15)]
    public void War_entry_time_in_seconds(WAR_WAIT_TIME time, int seconds)
    {
        var config = Make();
        config.setWarWaitTime(time);
        Assert.Equal(seconds, config.getWarWaitTime());
    }

    [Fact]
    public void A_new_configuration_has_the_initial_values()
    {
        // No mode has been chosen yet, so the loaders have not supplied anything and the built-in
        // values show.
        var config = Make();
        Assert.True(config.isHost());
        Assert.Equal(new ConfigEnums(CF_CARD_TYPE.HARD, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.NORMAL, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
            config.getEnums());
        Assert.False(config.isEasy());
    }

    [Fact]
    public void Saved_values_load_once_per_mode_until_the_other_mode_is_chosen()
    {
        var singleReads = 0;
        var config = Make(() => { singleReads++; return SavedSingle; });

        config.setSingle();
        Assert.Equal(SavedSingle, config.getEnums());
        // SavedSingle has LONG here, so SHORT surviving the second setSingle proves that the
        // values were not loaded again.
        config.setEventNum(EVENT_NUM.SHORT);
        config.setSingle();
        Assert.Equal(1, singleReads);
        Assert.Equal(EVENT_NUM.SHORT, config.getEventNum());

        config.setMulti();
        Assert.Equal(SavedMulti, config.getEnums());
        // Coming back from the other mode loads again: the count goes to 2 and the edit to SHORT
        // is lost.
        config.setSingle();
        Assert.Equal(2, singleReads);
        Assert.Equal(SavedSingle, config.getEnums());
    }

    [Fact]
    public void With_nothing_saved_each_mode_loads_its_default()
    {
        var config = Make(() => null, () => null);
        config.setMulti();
        Assert.Equal(ConfigData.getDefaultMulti(), config.getEnums());
        config.setSingle();
        Assert.Equal(ConfigData.getDefaultSingle(), config.getEnums());
    }

    [Fact]
    public void Row_indexes_reach_the_options_only_through_updateData_and_getConfigSet_resets_them()
    {
        var config = Make();
        var rows = config.getConfigSet();
        // One index per row, read as a position among its choices: 0, 1, 2, 0, 2, 1 become EASY,
        // NORMAL, LONG, SHORT, SLOW, NORMAL.
        int[] chosen = [0, 1, 2, 0, 2, 1];
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].index = chosen[i];
        }
        Assert.Equal(Make().getEnums(), config.getEnums());

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].index = 0;
        }
        // getConfigSet puts the indexes back to the current options, HARD, INFINITE, NORMAL,
        // NORMAL, QUICK and SHORT, and discards the zeros. The rows from the first call stay in
        // use, because the writes below still reach updateData.
        Assert.Equal([1, 3, 1, 1, 0, 0], config.getConfigSet().Select(r => r.index));

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].index = chosen[i];
        }
        config.updateData();
        Assert.Equal(new ConfigEnums(CF_CARD_TYPE.EASY, ALLOTTED_TIME.NORMAL, CARD_SELECT_TO.LONG, WAR_WAIT_TIME.SHORT, CPU_SPEED.SLOW, EVENT_NUM.NORMAL),
            config.getEnums());
    }

    [Fact]
    public void Rows_carry_the_option_texts_and_one_label_per_choice()
    {
        var rows = Make().getConfigSet();
        Assert.Equal(["CARD_TYPE/en", "ALLOTTED_TIME/en", "CARD_SELECT_TO/en", "WAR_WAIT_TIME/en", "CPU_SPEED/en", "EVENT_NUM/en"], rows.Select(r => r.title));
        Assert.Equal("CPU_SPEED/en", rows[4].desc);
        // itemNum tells how many entries of item count: rows 0 and 5 hold four entries but offer 2
        // and 3 choices.
        Assert.Equal([2, 4, 4, 3, 3, 3], rows.Select(r => r.itemNum));
        Assert.Equal(["ALLOTTED_TIME_SHORT/en", "ALLOTTED_TIME_NORMAL/en", "ALLOTTED_TIME_LONG/en", "ALLOTTED_TIME_INFINITE/en"], rows[1].item);
        Assert.Equal(["EVENT_NUM_SHORT/en", "EVENT_NUM_NORMAL/en", "EVENT_NUM_LONG/en", ""], rows[5].item);
        Assert.Equal(["CARD_TYPE_EASY/en", "CARD_TYPE_HARD/en", "", ""], rows[0].item);
    }

    /// <summary>
    /// Each entry is EASY, INFINITE, INFINITE, NORMAL, QUICK, SHORT with one option changed, in
    /// constructor order. A new option needs its own entry, or equality could ignore it unnoticed.
    /// </summary>
    public static TheoryData<ConfigEnums> OneFieldChanged() =>
    [
        new(CF_CARD_TYPE.HARD, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.SHORT, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.NORMAL, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.LONG, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.NORMAL, CPU_SPEED.SLOW, EVENT_NUM.SHORT),
        new(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.INFINITE, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.LONG),
    ];

    [Theory]
    [MemberData(nameof(OneFieldChanged))]
    public void Configurations_differing_in_one_option_are_not_equal(ConfigEnums other)
    {
        var defaults = ConfigData.getDefaultSingle();
        Assert.NotEqual(defaults, other);
        Assert.Equal(defaults, ConfigData.getDefaultSingle());
        Assert.Equal(defaults.GetHashCode(), ConfigData.getDefaultSingle().GetHashCode());
    }

    /// <summary>
    /// These differ from the initial values of a new ConfigData, which has HARD and a NORMAL card
    /// choice time.
    /// </summary>
    [Fact]
    public void The_constructor_without_arguments_gives_infinite_turns_normal_war_wait_and_first_members()
    {
        Assert.Equal(new ConfigEnums(CF_CARD_TYPE.EASY, ALLOTTED_TIME.INFINITE, CARD_SELECT_TO.SHORT, WAR_WAIT_TIME.NORMAL, CPU_SPEED.QUICK, EVENT_NUM.SHORT),
            new ConfigEnums());
    }
}
