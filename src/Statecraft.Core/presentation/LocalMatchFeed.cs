namespace Statecraft.Core.Presentation;

/// <summary>
/// The host's outbound messages for a match played on this machine without a network: each call goes
/// straight to the match views (turn banner, player list, boards, message lines, balloons, war). It
/// reads the rules engine's state and never changes it.
/// </summary>
public sealed class LocalMatchFeed : IHostNetwork
{
    private readonly Func<GameState> state;
    private readonly MatchViews views;
    private readonly MessageFormatter formatter;
    private readonly BalloonSlots balloons;
    private readonly bool timed;
    private readonly int viewer;
    private bool waitsTurnAnime;

    /// <param name="state">The rules engine's state, read at each call.</param>
    /// <param name="timed">The turns have a time limit, so the turn information shows the seconds.</param>
    /// <param name="viewer">The id of the player watching from this seat; -1 for a spectator, who sees every target's line in red.</param>
    public LocalMatchFeed(Func<GameState> state, MatchViews views, MessageFormatter formatter, bool timed, int viewer = -1)
    {
        this.state = state;
        this.views = views;
        this.formatter = formatter;
        this.timed = timed;
        this.viewer = viewer;
        balloons = new BalloonSlots(views.balloon1, views.balloon2);
    }

    /// <summary>The turn banner is showing; the driver holds the rules until it has gone.</summary>
    public bool WaitsTurnAnime => waitsTurnAnime;

    /// <summary>Raised with the kind of every rule message shown, for the sounds that go with some of them.</summary>
    public event Action<MESSAGE_TYPE>? MessageShown;

    /// <summary>The banner of the match's end has finished.</summary>
    public bool IsOver { get; private set; }

    /// <summary>One frame of the display: the banner's end brings up the turn's event; the balloons count down.</summary>
    public void Update()
    {
        balloons.Update(false);
        if (!waitsTurnAnime || !views.turnMsg.finishedAnimation())
        {
            return;
        }
        waitsTurnAnime = false;
        views.turnMsg.setEnable(false);
        var gs = state();
        if (gs.isFinished)
        {
            IsOver = true;
            return;
        }
        views.turnEvent.setEvent(gs.eventType, gs.peopleInc.Take(gs.diceNum).ToArray());
    }

    public void initGameState()
    {
        var gs = state();
        views.userInfos.setEnable(true);
        views.userInfos.init(gs.users);
        UpdateAllBoards(gs);
    }

    public void syncRemainSec()
    {
        var gs = state();
        views.turnInfo.setRemainSec(formatter.TurnInfo(gs.turnCounter), gs.remainSec);
    }

    public void syncDisplay(bool updatesBuilt)
    {
        var gs = state();
        views.userInfos.updateAllInfo(gs.users, gs.warData);
        if (updatesBuilt)
        {
            UpdateAllBoards(gs);
        }
    }

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        var gs = state();
        views.userInfos.updateAllInfo(gs.users, gs.warData);
        if (updatesBuilt)
        {
            views.builtsG.updateUser(update, PosIndex(gs, IndexOf(gs, update)));
        }
    }

    public void forceFinishTurn(UserData user)
    {
    }

    public void nextTurn()
    {
        var gs = state();
        views.message.clearText();
        views.message.setEnable(false);
        views.turnEvent.setEvent(CT_EVENT.NONE, []);
        views.war.setWar(null);
        TurnStartDisplay.Show(gs, formatter, views.turnInfo, views.userInfos, views.turnMsg, timed, gs.turnCounter == 1);
        waitsTurnAnime = true;
    }

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num)
    {
    }

    public void notifyWarBegin(UserData attack, UserData defense) => views.war.setWar(state().warData);

    public void notifyWarEntry() => views.war.setWar(state().warData);

    public void notifyWarEnd(WarData wd, WarResult r)
    {
        var gs = state();
        views.userInfos.updateAllInfo(gs.users, gs.warData);
        var spoils = MoneyFlights.Spoils(gs, wd, r);
        views.war.setResult(wd, r, r.winsAttack || r.winsDefense ? formatter.WarReward(r) : "");
        if (spoils is var (winner, loser))
        {
            notifyMoveMoney(winner, loser);
            notifyMovePeople(winner, loser);
        }
    }

    public void sendEvent(RuleMessage message)
    {
        if (viewer >= 0 && message.From?.id == viewer)
        {
            return;
        }
        MessageShown?.Invoke(message.Type);
        var text = formatter.Text(message);
        views.message.setEnable(true);
        views.message.addText(text, RedLine.Applies(message.AllRed, message.TargetRed, viewer));
        if (EventOutcome.Is(message.Type))
        {
            views.turnEvent.addOutcome(text);
        }
    }

    public void notifyPolicy(UserData user, CT_POLICY policy)
    {
        if (user.id != viewer)
        {
            balloons.Notify(policy, formatter.PolicyTitle(policy));
        }
    }

    public void notifyMoveMoney(UserData to, UserData from)
    {
        var gs = state();
        views.userInfos.moveMoney(IndexOf(gs, from), IndexOf(gs, to));
    }

    /// <summary>Money to <paramref name="to"/> from each other player who pays: every one with income for the currency policy (index -1), else the payers of patent <paramref name="index"/>.</summary>
    public void notifyMoveMoney(UserData to, int index)
    {
        foreach (var payer in MoneyFlights.Payers(state(), to, index))
        {
            notifyMoveMoney(to, payer);
        }
    }

    public void notifyMovePeople(UserData to, UserData from)
    {
        var gs = state();
        views.userInfos.movePeople(IndexOf(gs, from), IndexOf(gs, to));
    }

    public void toHost()
    {
    }

    public bool isDisconnected(UserData user) => false;

    private void UpdateAllBoards(GameState gs)
    {
        for (var i = 0; i < gs.users.Count; i++)
        {
            views.builtsG.updateUser(gs.users[i], PosIndex(gs, i));
        }
    }

    private static int IndexOf(GameState gs, UserData user) => gs.users.FindIndex(u => u.id == user.id);

    /// <summary>The board position of the player at <paramref name="userIndex"/>: the viewer's own board is 0, the others follow in turn order.</summary>
    public int PosIndex(GameState gs, int userIndex)
    {
        var n = gs.users.Count;
        var offset = Math.Max(0, gs.users.FindIndex(u => u.id == viewer));
        return (userIndex + n - offset) % n;
    }
}
