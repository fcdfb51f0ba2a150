namespace Statecraft.Core.Rules;

/// <summary>Rule messages sent through a controller, as the current player's.</summary>
public static class RuleMessages
{
    public static void notifyEvent(this IPlayController pc, MESSAGE_TYPE type, RuleArgs args) =>
        pc.notifyEvent(new RuleMessage(type, pc.getGameState().getUserData(), args));

    /// <summary>Two players, optionally red for all.</summary>
    public static void notifyEvent(this IPlayController pc, MESSAGE_TYPE type, UserData? pre, UserData? main, bool allRed) =>
        pc.notifyEvent(type, new RuleArgs.Players(pre, main, allRed));

    /// <summary>A player, a text main part and a red target.</summary>
    public static void notifyEvent(this IPlayController pc, MESSAGE_TYPE type, UserData? pre, string main, UserData? targetRed) =>
        pc.notifyEvent(type, new RuleArgs.TextMain(pre, main, targetRed));
}
