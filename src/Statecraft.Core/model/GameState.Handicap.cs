namespace Statecraft.Core.Model;

/// <summary>
/// The auto-adjust handicap for a player who runs far ahead, and the deck adjustments at the draw points: each
/// either leaves the drawn card with the drawer or gives it another card from the deck and puts the drawn one back
/// on top, for the next player.
/// </summary>
public sealed partial class GameState
{
    /// <summary>Turns a handicap runs before it is re-examined.</summary>
    private const int AA_TURNS = 4;

    private const int SWAP_S_FAC_LOWEST_DEPTH = 10;
    private const int SWAP_L_FAC_LOWEST_DEPTH = 5;
    private const int SWAP_EVENT_TOP_DEPTH = 4;

    private static readonly CT_S_FAC[] UpgradableSFacs = [CT_S_FAC.ART_GALLERY, CT_S_FAC.ANCIENT_MUSEUM, CT_S_FAC.RYOKAN];

    /// <summary>Starts a handicap on the player whose turn it is when it clearly leads on income.</summary>
    public void enableAutoAdjust()
    {
        var current = getUserData();
        if (!isAutoAdjust || current == null || tooStrong != null || turnCounter < aaSetTurn + AA_TURNS)
        {
            return;
        }
        if ((users.Count(u => u.isCpu()) == 3 && !current.isCpu()) || users.Any(u => u.hasVirus))
        {
            return;
        }
        var byIncome = users.OrderByDescending(u => u.totalIncome).ToList();
        if (byIncome[0] != current || !isTopPlayer(current))
        {
            return;
        }
        var q = POLICY_PRICE * rate;
        var income = current.totalIncome;
        var second = byIncome[1].totalIncome;
        var lowest = byIncome[^1].totalIncome;
        if (income < q * 3 / 10 || lowest >= q * 2 / 10 || income < 2 * second || income < 3 * lowest)
        {
            return;
        }
        tooStrong = current;
        aaSetTurn = turnCounter;
        aaCount++;
    }

    /// <summary>Ends a handicap that has run its turns and judges the current player afresh.</summary>
    public void disableAutoAdjust()
    {
        if (tooStrong == null || turnCounter < aaSetTurn + AA_TURNS)
        {
            return;
        }
        tooStrong = null;
        enableAutoAdjust();
    }

    /// <summary>A die for <paramref name="user"/>; a handicapped player keeps the smaller of two rolls on a high roll, or always with <paramref name="powerAdjust"/>.</summary>
    public int getDiceNumber(UserData user, bool powerAdjust)
    {
        var r = random.Next(1, 7);
        if (tooStrong == user && (powerAdjust || r >= 4))
        {
            return Math.Min(r, random.Next(1, 7));
        }
        return r;
    }

    /// <summary>The lowest human player is spared a harmful event when the next card is harmless.</summary>
    private CT_EVENT swapEventForLowest(CT_EVENT e)
    {
        var drawer = getUserData();
        if (e == CT_EVENT.NONE || drawer == null || deck.events.Count == 0 || !isLowestPlayer(drawer, false) || drawer == tooStrong)
        {
            return e;
        }
        if (Color(e) == E_COLOR.RED && Color(deck.events[0]) != E_COLOR.RED)
        {
            return Swap(deck.events, 0, e);
        }
        return e;
    }

    /// <summary>The handicapped player gets the least useful of the drawn card and the next four.</summary>
    private CT_EVENT swapEventForTop(CT_EVENT e)
    {
        var drawer = getUserData();
        if (e == CT_EVENT.NONE || drawer == null || drawer != tooStrong || deck.events.Count == 0)
        {
            return e;
        }
        var calcAdhesion = drawer.hand.policies.Contains(CT_POLICY.ADHESION);
        var drawnScore = getEventScore(e, drawer, calcAdhesion);
        var best = -1;
        var bestScore = drawnScore;
        for (var i = 0; i < SWAP_EVENT_TOP_DEPTH && i < deck.events.Count; i++)
        {
            var score = getEventScore(deck.events[i], drawer, calcAdhesion);
            if (score < bestScore)
            {
                best = i;
                bestScore = score;
            }
        }
        if (best < 0)
        {
            return e;
        }
        var taken = Swap(deck.events, best, e);
        Log.Line("model", "# swap for top, from " + e + ":" + drawnScore + " to " + taken + ":" + bestScore);
        return taken;
    }

    /// <summary>The handicapped player does not get a facility it could upgrade with a permit it holds.</summary>
    private CT_S_FAC swapSFacForTop(CT_S_FAC f)
    {
        var drawer = getUserData();
        if (drawer == null || drawer != tooStrong || !UpgradableSFacs.Contains(f) || !drawer.hand.events.Contains(GameData.Permit(f)))
        {
            return f;
        }
        var i = deck.sFacs.FindIndex(c => !UpgradableSFacs.Contains(c));
        return i < 0 ? f : Swap(deck.sFacs, i, f);
    }

    /// <summary>The lowest player holding an upgrade permit gets an upgradable facility from near the top.</summary>
    private CT_S_FAC swapSFacForLowest(CT_S_FAC f)
    {
        var drawer = getUserData();
        if (f == CT_S_FAC.NONE || drawer == null || tooStrong == null || drawer == tooStrong || !isLowestPlayer(drawer, true)
            || !UpgradableSFacs.Any(k => drawer.hand.events.Contains(GameData.Permit(k)))
            || UpgradableSFacs.Contains(f))
        {
            return f;
        }
        return SwapLogged(deck.sFacs, FindInTop(deck.sFacs, SWAP_S_FAC_LOWEST_DEPTH, c => UpgradableSFacs.Contains(c)), f, "lowest");
    }

    /// <summary>The handicapped player does not get a mall, nor a facility it could upgrade with a permit it holds.</summary>
    private CT_L_FAC swapLFacForTop(CT_L_FAC f)
    {
        var drawer = getUserData();
        if (drawer == null || drawer != tooStrong)
        {
            return f;
        }
        var permitted = PermittedLFac(drawer);
        if (f != CT_L_FAC.SHOPPING_MALL && !permitted(f))
        {
            return f;
        }
        return SwapLogged(deck.lFacs, deck.lFacs.FindIndex(c => !permitted(c)), f, "top");
    }

    /// <summary>The lowest player holding a mine or oil permit gets the facility it upgrades from near the top.</summary>
    private CT_L_FAC swapLFacForLowest(CT_L_FAC f)
    {
        var drawer = getUserData();
        if (f == CT_L_FAC.NONE || drawer == null || tooStrong == null || drawer == tooStrong || !isLowestPlayer(drawer, true))
        {
            return f;
        }
        var permitted = PermittedLFac(drawer);
        if (!(drawer.hand.events.Contains(CT_EVENT.GOLD_RUSH) || drawer.hand.events.Contains(CT_EVENT.OIL_DRILLING)) || permitted(f))
        {
            return f;
        }
        return SwapLogged(deck.lFacs, FindInTop(deck.lFacs, SWAP_L_FAC_LOWEST_DEPTH, permitted), f, "lowest");
    }

    /// <summary>The handicapped player does not get a merger or an abduction.</summary>
    private CT_POLICY swapPolicyForTop(CT_POLICY p)
    {
        var drawer = getUserData();
        if (drawer == null || drawer != tooStrong || p is not (CT_POLICY.M_AND_A or CT_POLICY.ABDUCTION))
        {
            return p;
        }
        return SwapLogged(deck.policies, deck.policies.FindIndex(c => c is not (CT_POLICY.M_AND_A or CT_POLICY.ABDUCTION)), p, "top");
    }

    /// <summary>Large facility kinds the player holds the upgrade permit for.</summary>
    private static Func<CT_L_FAC, bool> PermittedLFac(UserData user)
    {
        var goldRush = user.hand.events.Contains(CT_EVENT.GOLD_RUSH);
        var oilDrilling = user.hand.events.Contains(CT_EVENT.OIL_DRILLING);
        return k => (k == CT_L_FAC.MINE && goldRush) || (k == CT_L_FAC.OIL_WELL1 && oilDrilling);
    }

    private E_COLOR Color(CT_EVENT e) => gd.Cards.getEventData(e)?.getColor() ?? E_COLOR.NONE;

    private static int FindInTop<T>(List<T> list, int depth, Func<T, bool> match)
    {
        for (var i = 0; i < depth && i < list.Count; i++)
        {
            if (match(list[i]))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// <see cref="Swap"/> with its log line ("# swap for top" or "for lowest"); a card that was not found (-1)
    /// leaves the deck and the drawn card as they are.
    /// </summary>
    private static T SwapLogged<T>(List<T> list, int index, T drawn, string which)
    {
        if (index < 0)
        {
            return drawn;
        }
        var taken = Swap(list, index, drawn);
        Log.Line("model", "# swap for " + which + ", from " + drawn + " to " + taken);
        return taken;
    }

    /// <summary>Takes the card at <paramref name="index"/> for the drawer and puts <paramref name="drawn"/> on top.</summary>
    private static T Swap<T>(List<T> list, int index, T drawn)
    {
        var taken = list[index];
        list.RemoveAt(index);
        list.Insert(0, drawn);
        return taken;
    }
}
