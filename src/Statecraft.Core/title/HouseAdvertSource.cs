/*
 * Gathers a candidate for each card kind that has data, picks one and builds the advert from its
 * title, picture, frame and a line suited to its type. The answer comes through exactly one of the
 * two callbacks, on the caller's thread and before load returns.
 */
namespace Statecraft.Core.Title;

/// <summary>Makes house adverts from the game's own cards: a facility, a policy or an event, chosen at random.</summary>
public sealed class HouseAdvertSource(CardList cards, TitleTexts texts, RandomSource random) : IAdvertSource
{
    public void load(string adUnitId, Action<HouseAdvert> loaded, Action<string> failed)
    {
        // The list is built afresh on each load, because both the count and an index into it are
        // needed.
        var all = Candidates().ToList();
        if (all.Count == 0)
        {
            failed("no card to show");
            return;
        }
        // The draw is over cards, not types: with 30 facilities and 10 policies, a facility has
        // three times as many entries. An empty list has already returned above.
        var (title, picture, frame, line) = all[random.Next(all.Count)];
        loaded(new HouseAdvert(texts.get(TitleTexts.Key.AD_BADGE), title, texts.get(line), picture, frame, texts.get(TitleTexts.Key.AD_CLOSE)));
    }

    private IEnumerable<(string Title, string Picture, string Frame, TitleTexts.Key Line)> Candidates()
    {
        foreach (var kind in Enum.GetValues<CT_S_FAC>())
        {
            if (cards.getFacData(kind, false) is { } data)
            {
                yield return (data.getTitle(), data.getFileName(), "frame_sfac", TitleTexts.Key.AD_FAC);
            }
        }
        foreach (var kind in Enum.GetValues<CT_L_FAC>())
        {
            if (cards.getFacData(kind, false) is { } data)
            {
                yield return (data.getTitle(), data.getFileName(), "frame_lfac", TitleTexts.Key.AD_FAC);
            }
        }
        foreach (var kind in Enum.GetValues<CT_POLICY>())
        {
            if (cards.getPolicyData(kind) is { } data)
            {
                yield return (data.getTitle(), data.getImageFile(), "frame_policy", TitleTexts.Key.AD_POLICY);
            }
        }
        foreach (var kind in Enum.GetValues<CT_EVENT>())
        {
            if (cards.getEventData(kind) is { } data)
            {
                // The frame name ends in the colour's name in lower case, so a colour named RED
                // would give "frame_event_red".
                yield return (data.getTitle(), data.getImagePath(), "frame_event_" + data.getColor().ToString().ToLowerInvariant(), TitleTexts.Key.AD_EVENT);
            }
        }
    }
}
