/*
 * Checks how the local match feed turns rule notifications into view calls: turn changes,
 * messages, moved money and people, wars, board refreshes and policy balloons. Each test adjusts
 * the game state, calls one notification, and compares the lines that the fake views logged. The
 * turn banner is the exception, since it needs Update calls until its animation is done. Many
 * cases depend on the viewer, the player whose screen it is, where -1 means no particular player.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Presentation;

public class LocalMatchFeedTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for every test case, so the log starts
    /// empty and the state is fresh each time.
    /// </summary>
    private readonly FakeViews views = new();
    private readonly GameState gs = ModelFixture.State(turn: 1);

    /// <summary>
    /// The state is handed over as a function, so changes a test makes to gs after creating the
    /// feed are still seen.
    /// </summary>
    private LocalMatchFeed Feed(int viewer = -1, bool timed = false) =>
        new(() => gs, views.Views, new MessageFormatter(ModelFixture.Texts, ModelFixture.Catalogue), timed, viewer);

    private UserData P(int i) => gs.users[i];

    [Fact]
    public void The_first_turn_labels_the_turn_information_and_the_banner_then_shows_the_event()
    {
        var feed = Feed(timed: true);
        gs.eventType = CT_EVENT.BABY_BOOM;
        // Two dice were thrown, so only the first two of the three entries below count, and the
        // log is expected to show [3,5] without the 0.
        gs.diceNum = 2;
        gs.peopleInc = [3, 5, 0];
        gs.remainSec = 90;

        feed.nextTurn();

        Assert.Contains("turnInfo.setLabel(TURN_TIME_PREFIX/en, TURN_TIME_SUFFIX/en, FINISH_TURN/en)", views.Log);
        Assert.Contains("turnInfo.setMode(True)", views.Log);
        Assert.Contains("turnInfo.setRemainSec(TURN_PRE/en1TURN_SUF/en, 90)", views.Log);
        Assert.Contains("userInfos.changeTurn(0, True)", views.Log);
        Assert.Contains("turnMsg.setText(TURN_PRE/en1 / 60TURN_SUF/en, False)", views.Log);
        Assert.True(feed.WaitsTurnAnime);

        // With the animation still running, Update has to leave the feed waiting. Only the second
        // call, after AnimationDone is set, may go on.
        feed.Update();
        Assert.True(feed.WaitsTurnAnime);
        views.AnimationDone = true;
        feed.Update();

        Assert.False(feed.WaitsTurnAnime);
        // The banner has to be hidden before the event appears, so the order of the last two lines
        // matters.
        Assert.Equal(["turnMsg.setEnable(False)", "turnEvent.setEvent(BABY_BOOM, [3,5])"], views.Log.TakeLast(2));
    }

    [Fact]
    public void A_later_turn_ends_the_previous_players_turn_and_clears_the_last_turns_lines()
    {
        var feed = Feed();
        // Turn 6 is player 1's and follows a turn of player 0, which gives the two changeTurn
        // lines expected below. As it is not turn 1, the labels are not set again.
        gs.turnCounter = 6;

        feed.nextTurn();

        Assert.DoesNotContain(views.Log, l => l.StartsWith("turnInfo.setLabel"));
        Assert.Equal(["userInfos.changeTurn(0, False)", "userInfos.changeTurn(1, True)"], views.Log.Where(l => l.StartsWith("userInfos.changeTurn")));
        Assert.Contains("message.clearText", views.Log);
    }

    [Fact]
    public void The_final_turn_shows_the_end_banner_and_the_match_is_over_when_it_has_gone()
    {
        var feed = Feed();
        // The banner counts 60 turns, so 61 is the first number past the end. No player's turn may
        // begin then, only the closing banner.
        gs.turnCounter = 61;
        gs.isFinished = true;

        feed.nextTurn();
        Assert.Contains("turnMsg.setText(GAME_END/en, True)", views.Log);
        Assert.Contains("turnInfo.setEnable(False)", views.Log);
        Assert.DoesNotContain(views.Log, l => l.Contains("changeTurn(0, True)"));

        views.AnimationDone = true;
        feed.Update();
        Assert.True(feed.IsOver);
    }

    /// <summary>
    /// Without a viewer, a message is red when it is meant for all or has a target. With one, it is
    /// red only if the viewer is the target: target 1 is red for viewer 1 and plain for viewer 2.
    /// The last row shows that a viewer gets no line for a message they sent.
    /// </summary>
    public static TheoryData<int, int, bool, int, string?> Lines => new()
    {
        // viewer, target (-1 none), allRed, sender: the line shown, or null when none is
        { -1, -1, false, 0, "message.addText(P1SPY_S_PRE/enSPY_S_SUF/en, False)" },
        { -1, -1, true, 0, "message.addText(P1SPY_S_PRE/enSPY_S_SUF/en, True)" },
        { -1, 1, false, 0, "message.addText(P1SPY_S_PRE/enSPY_S_SUF/en, True)" },
        { 2, 1, false, 0, "message.addText(P1SPY_S_PRE/enSPY_S_SUF/en, False)" },
        { 1, 1, false, 0, "message.addText(P1SPY_S_PRE/enSPY_S_SUF/en, True)" },
        { 0, 1, false, 0, null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_rule_message_becomes_a_line_red_for_all_or_for_its_target(int viewer, int target, bool allRed, int sender, string? expected)
    {
        var feed = Feed(viewer);

        // The two argument types carry the colour differently: Players has an explicit flag for
        // red, while PlayersToTarget leaves it to be worked out from the target. The allRed value
        // is therefore unused in rows with a target.
        RuleArgs args = target < 0 ? new RuleArgs.Players(P(1), null, allRed) : new RuleArgs.PlayersToTarget(P(1), null, P(target));

        feed.sendEvent(new RuleMessage(MESSAGE_TYPE.SPY_S, P(sender), args));

        // LastOrDefault gives null when no line was added, which matches the null in the last row.
        // The message area may be switched on only when a line is shown.
        Assert.Equal(expected, views.Log.LastOrDefault(l => l.StartsWith("message.addText")));
        Assert.Equal(expected != null, views.Log.Contains("message.setEnable(True)"));
    }

    /// <summary>
    /// Results of an event, such as money received or a tornado's target, are repeated on the event
    /// card. Building is a player's own action and stays off it.
    /// </summary>
    [Theory]
    [InlineData(MESSAGE_TYPE.GET_MONEY_R, true)]
    [InlineData(MESSAGE_TYPE.TORNADO_TARGET, true)]
    [InlineData(MESSAGE_TYPE.BUILD, false)]
    public void What_the_event_did_also_goes_to_the_event_card(MESSAGE_TYPE type, bool onCard)
    {
        var feed = Feed();

        feed.sendEvent(new RuleMessage(type, P(0), new RuleArgs.Players(P(1), null, false)));

        Assert.Equal(onCard, views.Log.Any(l => l.StartsWith("turnEvent.addOutcome(")));
    }

    [Fact]
    public void The_currency_policy_moves_money_from_every_player_with_income()
    {
        var feed = Feed();
        P(1).totalIncome = 100;
        P(3).totalIncome = 5;

        // The call with -1 selects payers by income. Only players 1 and 3 were given any, so
        // player 2 must not appear, and comparing the whole log also rules out other calls.
        feed.notifyMoveMoney(P(0), -1);

        Assert.Equal(["userInfos.moveMoney(1, 0)", "userInfos.moveMoney(3, 0)"], views.Log);
    }

    [Fact]
    public void A_patent_moves_money_from_the_players_who_run_the_patented_kind()
    {
        var feed = Feed();
        ModelFixture.Run(P(0), CT_S_FAC.RESTAURANT);
        ModelFixture.Run(P(2), CT_S_FAC.RESTAURANT);

        // Player 0 runs a restaurant too but receives the money, so no line may show a payment
        // from player 0 to itself.
        feed.notifyMoveMoney(P(0), 0);

        Assert.Equal(["userInfos.moveMoney(2, 0)"], views.Log);
    }

    /// <summary>
    /// Player 0 attacks player 1, and the pair in a move is from and to. An attacker's win
    /// therefore moves from 1 to 0 and a defender's win from 0 to 1. When neither wins, the reward
    /// text is empty and nothing moves, although 400 and 2 are still passed in.
    /// </summary>
    [Theory]
    [InlineData(true, false, "war.setResult(True, False, WAR_REWARD/en: 400G, N_WORKER/en: 2)", "(1, 0)")]
    [InlineData(false, true, "war.setResult(False, True, WAR_REWARD/en: 400G, N_WORKER/en: 2)", "(0, 1)")]
    [InlineData(false, false, "war.setResult(False, False, )", null)]
    public void The_end_of_a_war_shows_the_outcome_and_moves_the_spoils_to_the_winner(bool winsAttack, bool winsDefense, string result, string? move)
    {
        var feed = Feed();
        var wd = new WarData(P(0), P(1), true, 5);

        feed.notifyWarEnd(wd, new WarResult(winsAttack, winsDefense, 400, 2));

        Assert.Contains(result, views.Log);
        var moves = views.Log.Where(l => l.Contains(".move")).ToList();
        // Money is expected before people, and both take the same direction, so a single pair
        // covers the two lines.
        Assert.Equal(move == null ? [] : ["userInfos.moveMoney" + move, "userInfos.movePeople" + move], moves);
    }

    /// <summary>
    /// Positions are counted from the viewer's seat: for viewer 1, player 2 sits at 2 - 1 = 1.
    /// Without a viewer the position is the player's own index, 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    public void A_sync_of_one_player_redraws_its_board_at_its_position_from_the_viewer(int viewer, int position)
    {
        var feed = Feed(viewer);

        feed.syncDisplay(P(2), P(2), true);
        // With no player to redraw, only the information list is refreshed, which accounts for the
        // third line expected below.
        feed.syncDisplay(P(2), null, false);

        Assert.Equal(["userInfos.updateAllInfo", $"builtsG.updateUser(P2, {position})", "userInfos.updateAllInfo"], views.Log);
    }

    [Fact]
    public void Another_players_policy_raises_a_balloon_with_its_title_the_viewers_own_does_not()
    {
        var feed = Feed(viewer: 2);

        feed.notifyPolicy(P(2), CT_POLICY.SPY);
        feed.notifyPolicy(P(1), CT_POLICY.WAR);

        // The viewer's own policy came first, so the other player's WAR landing in balloon1 also
        // shows that SPY did not take up a balloon.
        Assert.Equal(["balloon1.setEnable(True, WAR/en)"], views.Log);
    }
}
