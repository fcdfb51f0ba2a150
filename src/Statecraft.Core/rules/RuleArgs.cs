namespace Statecraft.Core.Rules;

/// <summary>The arguments of a rule message: one record per shape on the wire, and no others.</summary>
public abstract record RuleArgs
{
    private RuleArgs()
    {
    }

    /// <summary>Two players, optionally red for all.</summary>
    public sealed record Players(UserData? Pre, UserData? Main, bool AllRed) : RuleArgs;

    /// <summary>Two players and a red target.</summary>
    public sealed record PlayersToTarget(UserData? Pre, UserData? Main, UserData? Target) : RuleArgs;

    /// <summary>A player, a text main part (usually a number) and a red target.</summary>
    public sealed record TextMain(UserData? Pre, string Main, UserData? Target) : RuleArgs;

    /// <summary>A text pre part (a count), a main player and a red target.</summary>
    public sealed record TextPre(string Pre, UserData? Main, UserData? Target) : RuleArgs;

    /// <summary>A player, a facility index (<see cref="GameData.facToIndex(BuiltData)"/>) and a red target.</summary>
    public sealed record Facility(UserData? Pre, int FacIndex, UserData? Target) : RuleArgs;

    /// <summary>Two facility indexes; -1 for none.</summary>
    public sealed record FacilityPair(int Pre, int Main) : RuleArgs;

    /// <summary>A card kind.</summary>
    public sealed record CardKind(CARD_T_KEY Main) : RuleArgs;

    /// <summary>A player and a policy.</summary>
    public sealed record Policy(UserData? Pre, CT_POLICY Main) : RuleArgs;
}
