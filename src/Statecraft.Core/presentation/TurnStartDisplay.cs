namespace Statecraft.Core.Presentation;

/// <summary>
/// A turn's start on the match display, for a player and a spectator alike: the turn marks of the player list,
/// the turn plate (labelled on the first turn the display shows, hidden at the match's end) and the banner,
/// "n / total" or the match's end text.
/// </summary>
public static class TurnStartDisplay
{
    /// <param name="timed">The turns have a time limit, so the plate shows the seconds.</param>
    /// <param name="first">The display shows its first turn: the match's first, or a later one for a device that came back to its seat.</param>
    public static void Show(GameState gs, MessageFormatter formatter, ITurnInfoView? turnInfo, IUserInfoListView? userInfos, ITurnMessageView? turnMsg, bool timed, bool first)
    {
        if (gs.turnCounter > 1)
        {
            userInfos?.changeTurn(gs.getPrevUserIndex(), false);
        }
        if (first)
        {
            var (prefix, suffix, finish) = formatter.TurnInfoLabels();
            turnInfo?.setEnable(true);
            turnInfo?.setLabel(prefix, suffix, finish);
            turnInfo?.setMode(timed);
            turnInfo?.setClickableFinishButton(false);
        }
        turnMsg?.setEnable(true);
        if (gs.isFinished)
        {
            turnInfo?.setEnable(false);
            turnMsg?.setText(formatter.GameEnd(), true);
            return;
        }
        turnInfo?.setRemainSec(formatter.TurnInfo(gs.turnCounter), gs.remainSec);
        userInfos?.changeTurn(gs.getUserIndex(), true);
        turnMsg?.setText(formatter.TurnBanner(gs.turnCounter, gs.gd.getEventNum()), false);
    }
}
