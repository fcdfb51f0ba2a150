namespace Statecraft.Core.Rules;

/// <summary>
/// One rule message: its kind, the player whose turn it was when it was sent (none before the first turn), and
/// its arguments in one of the shapes the match protocol carries. Players are those of the state it was made
/// from: the host's own objects in the rules, the device's copy once received.
/// </summary>
public sealed record RuleMessage(MESSAGE_TYPE Type, UserData? From, RuleArgs Args)
{
    /// <summary>The line is red for every viewer.</summary>
    public bool AllRed => Args is RuleArgs.Players { AllRed: true };

    /// <summary>The player for whom the line is red; none when the shape has no target.</summary>
    public UserData? TargetRed => Args switch
    {
        RuleArgs.PlayersToTarget a => a.Target,
        RuleArgs.TextMain a => a.Target,
        RuleArgs.TextPre a => a.Target,
        RuleArgs.Facility a => a.Target,
        _ => null,
    };
}
