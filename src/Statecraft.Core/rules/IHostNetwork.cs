namespace Statecraft.Core.Rules;

/// <summary>
/// The host's end of the match protocol as the rules see it: every outbound message of a match.
/// Calls that carry the game state read it at the moment of the call. When a controller has none,
/// outbound messages are skipped.
/// </summary>
public interface IHostNetwork
{
    void initGameState();

    void syncRemainSec();

    void syncDisplay(bool updatesBuilt);

    void syncDisplay(UserData update, UserData? prior, bool updatesBuilt);

    void forceFinishTurn(UserData user);

    void nextTurn();

    void selectCardForPlayer(UserData user, CT_EVENT type, int num);

    void notifyWarBegin(UserData attack, UserData defense);

    void notifyWarEntry();

    void notifyWarEnd(WarData wd, WarResult r);

    /// <summary>A rule message to every device.</summary>
    void sendEvent(RuleMessage message);

    void notifyPolicy(UserData user, CT_POLICY policy);

    void notifyMoveMoney(UserData to, UserData from);

    /// <summary>Money to one player from several; -1 for the currency policy.</summary>
    void notifyMoveMoney(UserData to, int index);

    void notifyMovePeople(UserData to, UserData from);

    void toHost();

    /// <summary>Whether no live connection belongs to the player's device.</summary>
    bool isDisconnected(UserData user);
}
