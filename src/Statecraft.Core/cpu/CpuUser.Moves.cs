namespace Statecraft.Core.Cpu;

/// <summary>The moves a looking-ahead CPU player weighs, and playing one of them.</summary>
public sealed partial class CpuUser
{
    /// <summary>Policies whose target the look-ahead chooses; the others keep the usual target.</summary>
    private static readonly CT_POLICY[] aimed = [CT_POLICY.WAR, CT_POLICY.ABDUCTION, CT_POLICY.TT_PLAN];

    private static readonly CARD_TYPE[] bought = [CARD_TYPE.S_FAC, CARD_TYPE.L_FAC, CARD_TYPE.NP_FAC, CARD_TYPE.POLICY];

    /// <summary>
    /// The moves open now: building each kind of hand card it can pay for (the first card of the kind), buying each
    /// type it can pay for, a merger on each other player it fits, each policy whose condition holds (those with a
    /// chosen target once per player it holds for), and ending the turn, always last.
    /// </summary>
    internal List<CpuMove> candidateMoves()
    {
        var moves = new List<CpuMove>();
        AddBuilds(moves, CARD_TYPE.NP_FAC, data.hand.npFacs, k => !data.hasVirus && affords(cards.getFacData(k)!));
        AddBuilds(moves, CARD_TYPE.L_FAC, data.hand.lFacs, k => buildable(cards.getFacData(k, false)!) && (k != CT_L_FAC.SHOPPING_MALL || mallAbsorbed() != null));
        AddBuilds(moves, CARD_TYPE.S_FAC, data.hand.sFacs, k => buildable(cards.getFacData(k, false)!));
        moves.AddRange(bought.Where(t => gs.getCardCount(t) > 0 && canPay(t)).Select(t => new CpuMove(CpuMove.KIND.BUY, t)));
        var others = gs.getOthers(data);
        if (!refused.Contains(CT_POLICY.M_AND_A) && data.hand.policies.Contains(CT_POLICY.M_AND_A))
        {
            moves.AddRange(others.Where(mergerFits).Select(o => Aim(CT_POLICY.M_AND_A, o)));
        }
        if (selectTopPlayer(false) is { } top)
        {
            foreach (var policy in data.hand.policies.Distinct().Where(p => !refused.Contains(p)))
            {
                if (aimed.Contains(policy))
                {
                    moves.AddRange(others.Where(o => playsNow(policy, o)).Select(o => Aim(policy, o)));
                }
                else if (playsNow(policy, top))
                {
                    moves.Add(new CpuMove(CpuMove.KIND.POLICY, Policy: policy));
                }
            }
        }
        moves.Add(CpuMove.End);
        return moves;
    }

    /// <summary>Plays <paramref name="move"/>; true when it ended the turn.</summary>
    internal bool play(CpuMove move)
    {
        switch (move.Kind)
        {
            case CpuMove.KIND.BUILD:
                if (move.Type == CARD_TYPE.L_FAC && data.hand.lFacs[move.Index] == CT_L_FAC.SHOPPING_MALL && mallAbsorbed() is { } absorbed)
                {
                    absorbForMall(absorbed);
                }
                buildFacility(move.Type, move.Index);
                return false;
            case CpuMove.KIND.BUY:
                pc.buyCard(data, move.Type);
                return false;
            case CpuMove.KIND.POLICY:
                usePolicy(move.Policy, gs.getUser(move.Target));
                return false;
            default:
                calcDecPeople();
                return true;
        }
    }

    /// <summary>How a Strong player weighs its open moves now with the deals of <paramref name="seed"/>.</summary>
    internal double[] forecasts(int seed) => lookahead!.forecasts((GameController)pc, data, candidateMoves(), seed);

    /// <summary>Makes this player act at the next frame, as on a board it took over mid-turn.</summary>
    internal void resume()
    {
        counter = 0;
        updateReqPeople();
    }

    private void AddBuilds<T>(List<CpuMove> moves, CARD_TYPE type, List<T> hand, Func<T, bool> fits)
        where T : struct, Enum
    {
        if (refusedBuilds.Contains(type))
        {
            return;
        }
        for (var i = 0; i < hand.Count; i++)
        {
            if (hand.IndexOf(hand[i]) == i && fits(hand[i]))
            {
                moves.Add(new CpuMove(CpuMove.KIND.BUILD, type, i));
            }
        }
    }

    private static CpuMove Aim(CT_POLICY policy, UserData target) => new(CpuMove.KIND.POLICY, Policy: policy, Target: target.id);
}
