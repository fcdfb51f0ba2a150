/*
 * Deals cards out of plain lists: each getter hands its list to Take, which removes the card it
 * returns, so calling a getter again gives the next card.
 */
namespace Statecraft.Core.Model;

/// <summary>Five card lists, one per card type, top of a deck first: the shared decks or a player's hand.</summary>
public sealed partial class CardSet
{
    public List<CT_EVENT> events = [];
    public List<CT_S_FAC> sFacs = [];
    public List<CT_L_FAC> lFacs = [];
    public List<CT_NP_FAC> npFacs = [];
    public List<CT_POLICY> policies = [];

    public CT_EVENT getEvent() => Take(events, 0, CT_EVENT.NONE);

    public CT_S_FAC getSFac() => Take(sFacs, 0, CT_S_FAC.NONE);

    public CT_L_FAC getLFac() => Take(lFacs, 0, CT_L_FAC.NONE);

    public CT_NP_FAC getNpFac() => Take(npFacs, 0, CT_NP_FAC.NONE);

    public CT_POLICY getPolicy() => Take(policies, 0, CT_POLICY.NONE);

    public CT_S_FAC getSFac(int index) => Take(sFacs, index, CT_S_FAC.NONE);

    public CT_L_FAC getLFac(int index) => Take(lFacs, index, CT_L_FAC.NONE);

    public CT_NP_FAC getNpFac(int index) => Take(npFacs, index, CT_NP_FAC.NONE);

    /// <summary>
    /// An index outside the list, such as 0 when it is empty, gives the caller's NONE and removes
    /// nothing. Later cards move up: taking index 1 of A, B, C leaves A, C.
    /// </summary>
    private static T Take<T>(List<T> list, int index, T none)
    {
        if (index < 0 || index >= list.Count)
        {
            return none;
        }
        var card = list[index];
        list.RemoveAt(index);
        return card;
    }
}
