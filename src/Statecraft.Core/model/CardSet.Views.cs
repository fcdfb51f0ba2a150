using System.Runtime.InteropServices;

namespace Statecraft.Core.Model;

public sealed partial class CardSet
{
    /// <summary>
    /// A copy in which every facility and policy card lies face down (as NONE), so only the count of each type
    /// shows; the events are <paramref name="events"/>.
    /// </summary>
    public CardSet faceDown(List<CT_EVENT> events) => new()
    {
        events = events,
        sFacs = Down(sFacs, CT_S_FAC.NONE),
        lFacs = Down(lFacs, CT_L_FAC.NONE),
        npFacs = Down(npFacs, CT_NP_FAC.NONE),
        policies = Down(policies, CT_POLICY.NONE),
    };

    /// <summary>Whether any facility or policy card of the set lies face down.</summary>
    public bool hasFaceDown() =>
        sFacs.Contains(CT_S_FAC.NONE) || lFacs.Contains(CT_L_FAC.NONE) || npFacs.Contains(CT_NP_FAC.NONE) || policies.Contains(CT_POLICY.NONE);

    /// <summary>The events sorted by kind: what the deck holds without its order.</summary>
    public static List<CT_EVENT> sorted(List<CT_EVENT> events)
    {
        var counts = new int[(int)CT_EVENT.MAX + 1];
        foreach (var e in events)
        {
            counts[(int)e + 1]++;
        }
        var sorted = new List<CT_EVENT>(events.Count);
        for (var kind = 0; kind < counts.Length; kind++)
        {
            for (var n = 0; n < counts[kind]; n++)
            {
                sorted.Add((CT_EVENT)(kind - 1));
            }
        }
        return sorted;
    }

    private static List<T> Down<T>(List<T> cards, T none)
    {
        var down = new List<T>(cards.Count);
        CollectionsMarshal.SetCount(down, cards.Count);
        CollectionsMarshal.AsSpan(down).Fill(none);
        return down;
    }
}
