namespace Statecraft.Core.Cpu;

/// <summary>
/// A match as text with the public parts its text leaves out (the policies played, the handicap's clock). Taken
/// from a player's view it holds nothing that player may not see.
/// </summary>
internal sealed record SeenPosition(string Text, CT_POLICY[] Used, CT_POLICY[] Dropped, int TooStrong, int AaSetTurn, int AaCount, bool IsAutoAdjust)
{
    /// <summary>The match as <paramref name="viewer"/> sees it; the dropped policies are left to the deal.</summary>
    public static SeenPosition Of(GameState gs, UserData viewer) => From(gs.viewFor(viewer).toSerial(), gs, []);

    /// <summary>The whole of <paramref name="gs"/>.</summary>
    public static SeenPosition Whole(GameState gs) => From(gs.toSerial(), gs, [.. gs.dropPolicy]);

    /// <summary>A new state of this position over the match's seats, decks and characters.</summary>
    public GameState Build(BPlayController match)
    {
        var gs = new GameState(match.ps, match.gd, match.Chars);
        gs.fromSerial(Text);
        gs.usePolicy = [.. Used];
        gs.dropPolicy = [.. Dropped];
        gs.tooStrong = gs.getUser(TooStrong);
        gs.aaSetTurn = AaSetTurn;
        gs.aaCount = AaCount;
        gs.isAutoAdjust = IsAutoAdjust;
        return gs;
    }

    private static SeenPosition From(string text, GameState gs, CT_POLICY[] dropped) =>
        new(text, [.. gs.usePolicy], dropped, gs.tooStrong?.id ?? -1, gs.aaSetTurn, gs.aaCount, gs.isAutoAdjust);
}
