namespace Statecraft.Sim;

/// <summary>
/// The invariants every rules operation keeps: each player's totals as <see cref="Bookkeeping"/> has them, and
/// every card of the match still somewhere. Small facilities that a
/// shopping mall absorbed are the only cards that may leave the match: at most one restaurant, one clothes
/// store and one facility counting for the mall per mall built.
/// </summary>
internal sealed class InvariantChecker
{
    private readonly GameState gs;
    private readonly CardCensus initial;
    private readonly Bookkeeping bookkeeping = new();

    public InvariantChecker(GameState gs)
    {
        this.gs = gs;
        initial = CardCensus.Take(gs);
    }

    /// <summary>
    /// The first breach found, or null. <paramref name="mallsUnderway"/> is the number of malls whose
    /// ingredients may already be gone while the mall itself is not yet built.
    /// </summary>
    public string? Check(int mallsUnderway = 0) => bookkeeping.Check(gs) ?? CheckCards(mallsUnderway);

    private string? CheckCards(int mallsUnderway)
    {
        var now = CardCensus.Take(gs);
        var absorbable = gs.users.Sum(u => GameData.getSames(CT_L_FAC.SHOPPING_MALL, u.lBuilt)) + mallsUnderway;
        var absorbedByMall = 0;
        foreach (var key in CardCensus.Keys())
        {
            var missing = initial[key.Type, key.Kind] - now[key.Type, key.Kind];
            if (missing == 0)
            {
                continue;
            }
            var name = Name(key.Type, key.Kind);
            if (missing < 0)
            {
                return $"{-missing} card(s) {name} more than the match started with";
            }
            if (key.Type != CARD_TYPE.S_FAC)
            {
                return $"{missing} card(s) {name} lost";
            }
            var kind = (CT_S_FAC)key.Kind;
            if (kind is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE)
            {
                if (missing > absorbable)
                {
                    return $"{missing} card(s) {name} lost, {absorbable} mall(s) to absorb them";
                }
            }
            else if (gs.gd.Cards.getFacData(kind, false)?.targetsMall() == true)
            {
                absorbedByMall += missing;
            }
            else
            {
                return $"{missing} card(s) {name} lost";
            }
        }
        return absorbedByMall > absorbable
            ? $"{absorbedByMall} mall facilities lost, {absorbable} mall(s) to absorb them"
            : null;
    }

    private static string Name(CARD_TYPE type, int kind) => type switch
    {
        CARD_TYPE.EVENT => ((CT_EVENT)kind).ToString(),
        CARD_TYPE.S_FAC => ((CT_S_FAC)kind).ToString(),
        CARD_TYPE.L_FAC => ((CT_L_FAC)kind).ToString(),
        CARD_TYPE.NP_FAC => ((CT_NP_FAC)kind).ToString(),
        _ => ((CT_POLICY)kind).ToString(),
    };
}
