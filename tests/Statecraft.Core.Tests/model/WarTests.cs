/*
 * Checks the war data without a running match: the length of the joining period, the one-second
 * clock, the entries on each side and the outcome record. Players are bare objects told apart by
 * id, and the tests call update and join directly.
 */
namespace Statecraft.Core.Tests.Model;

public class WarTests
{
    private static UserData Player(int id) => new(new UserSet(USER_TYPE.PLAYER) { charType = (CHAR_TYPE)id }, "P" + id);

    /// <summary>
    /// A war between CPU players alone cuts the wait to 1, whatever the setting.
    /// </summary>
    [Theory]
    [InlineData(WAR_WAIT_TIME.SHORT, false, 300)]
    [InlineData(WAR_WAIT_TIME.NORMAL, false, 600)]
    [InlineData(WAR_WAIT_TIME.LONG, false, 900)]
    [InlineData(WAR_WAIT_TIME.LONG, true, 1)]
    public void Joining_period_follows_the_entry_time(WAR_WAIT_TIME time, bool allCpu, int frames)
    {
        var config = ModelFixture.Config();
        config.setWarWaitTime(time);
        var war = new WarData(Player(0), Player(1), allCpu, config.getWarWaitTime());
        Assert.Equal(frames, war.timerCount);
    }

    [Fact]
    public void The_clock_ticks_once_a_second_and_keeps_ticking_at_zero()
    {
        var war = new WarData(Player(0), Player(1), false, 10);
        var ticks = Enumerable.Range(1, 60).Select(_ => war.update()).ToList();
        Assert.Equal(Enumerable.Repeat(false, 59).Append(true), ticks);

        // One update takes the count from 1 to 0. The next leaves it at 0 and still returns true.
        war.timerCount = 1;
        Assert.True(war.update());
        Assert.True(war.update());
        Assert.Equal(0, war.timerCount);
    }

    [Fact]
    public void Leaders_put_two_entries_on_their_side_and_others_one()
    {
        var (attacker, defender, third) = (Player(0), Player(1), Player(2));
        var war = new WarData(attacker, defender, false, 5);
        // The first argument of join picks the side, true for attack. The attacker never joins
        // here, so its two entries come from the constructor, while the defender gets two from
        // this single call.
        war.join(false, defender);
        war.join(false, third);
        war.join(true, Player(3));

        Assert.Equal([0, 0, 3], war.joinAttack.Select(w => w.id));
        Assert.Equal([1, 1, 2], war.joinDefense.Select(w => w.id));
        Assert.Equal(("P1", CHAR_TYPE.BLUE), (war.defense.name, war.defense.charType));
    }

    [Fact]
    public void A_result_from_the_attack_alone_sets_the_defense_to_the_opposite()
    {
        var result = new WarResult(true, 300, 2);
        Assert.Equal((true, false, 300, 2), (result.winsAttack, result.winsDefense, result.money, result.people));
        // The longer constructor takes both flags separately, which allows a war that neither side
        // wins.
        Assert.True(new WarResult(false, false, 0, 0) is { winsAttack: false, winsDefense: false });
    }
}
