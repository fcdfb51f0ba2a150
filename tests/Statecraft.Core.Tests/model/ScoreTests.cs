/*
 * Checks the scores that rate event, facility and policy cards for one player. Score builds a new
 * match, lets a setup delegate change it and asks for the event score of player 0; the facility
 * and policy tests call their own scoring methods on the same kind of match. The large tables hold
 * delegates, so each row states the position it needs and builds it only when the test runs. Many
 * expected values are products with the 15 turns left, so a change to the deck or length in Match
 * shifts many rows.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

/// <summary>Card scores on a 60-card match with a full event deck (15 turns left for every player, R = 15).</summary>
public class ScoreTests
{
    /// <summary>
    /// The event deck is replaced because its size decides the turns left: the rows that cut it to
    /// 40 cards expect the 15-turn part of the score to vanish. A new state on each call keeps one
    /// row's setup out of the next.
    /// </summary>
    private static GameState Match()
    {
        var gs = State();
        gs.deck.events = FullEventDeck();
        return gs;
    }

    /// <summary>
    /// The setup gets the whole state as well as the player, since many scores depend on the decks
    /// or on what the other players hold. It has to run first, because getEventScore rates the
    /// position as it stands.
    /// </summary>
    private static int Score(CT_EVENT e, Action<GameState, UserData> setUp, bool adhesion = false)
    {
        var gs = Match();
        setUp(gs, gs.users[0]);
        return gs.getEventScore(e, gs.users[0], adhesion);
    }

    private static void Nothing(GameState gs, UserData user)
    {
    }

    [Fact]
    public void Money_policy_and_build_classes_score_by_amount_and_what_is_left()
    {
        Assert.Equal(100, Score(CT_EVENT.DONATIONS_INDIVIDUAL, (gs, u) => { u.hand.policies.Add(CT_POLICY.SPY); Run(u, CT_L_FAC.CASINO); }));
        Assert.Equal(300, Score(CT_EVENT.DONATIONS_INDIVIDUAL, Nothing, adhesion: true));
        Assert.Equal(1000, Score(CT_EVENT.DIPLOMACY, (gs, u) => gs.deck.policies = [CT_POLICY.SPY]));
        // Five policies in the deck give 3000 with adhesion, not 5000, so the number of cards left
        // is not the only limit on the amount.
        Assert.Equal(3000, Score(CT_EVENT.DIPLOMACY, (gs, u) => gs.deck.policies = [.. Enumerable.Repeat(CT_POLICY.SPY, 5)], adhesion: true));
        Assert.Equal(1000, Score(CT_EVENT.ATTRACT, (gs, u) => gs.deck.lFacs = [.. Enumerable.Repeat(CT_L_FAC.ZOO, 5)]));
        Assert.Equal(300, Score(CT_EVENT.SCIENCE_ADVANCES, (gs, u) => gs.deck.npFacs = [CT_NP_FAC.LABORATORY]));
    }

    /// <summary>
    /// Neighbouring rows mark where a score switches. Tornado needs more than six facilities and
    /// some small ones: 6 clinics or 7 zoos give just −1. Earthquake without a running plant scores
    /// 0 at 4 facilities and −300 at 5. Baby boom gives 100 for each of 3 missing people, but 10
    /// missing stop at 700. Info leak is −10 × 2 policies × 2 other humans = −40. Build without a
    /// worker count leaves a facility idle and Run makes it operate, which decides the jackpot,
    /// olympic and plant rows. In the last round oil drilling drops to 0 while gold rush keeps its
    /// 2.
    /// </summary>
    public static TheoryData<string, CT_EVENT, Action<GameState, UserData>, int> Kinds => new()
    {
        { "labor day", CT_EVENT.LABOR_THANKS_DAY, Nothing, 50 },
        { "tornado, 6 facilities", CT_EVENT.TORNADO, (gs, u) => Enumerable.Range(0, 6).ToList().ForEach(_ => Build(u, CT_S_FAC.CLINIC)), -1 },
        { "tornado, 7 facilities, 5 small", CT_EVENT.TORNADO, (gs, u) => { Enumerable.Range(0, 5).ToList().ForEach(_ => Build(u, CT_S_FAC.CLINIC)); Build(u, CT_L_FAC.ZOO); Build(u, CT_L_FAC.ZOO); }, -400 },
        { "tornado, 7 large", CT_EVENT.TORNADO, (gs, u) => Enumerable.Range(0, 7).ToList().ForEach(_ => Build(u, CT_L_FAC.ZOO)), -1 },
        // An operating plant: −700 − 100 × 2 small.
        { "quake, plant", CT_EVENT.EARTHQUAKE, (gs, u) => { Run(u, CT_L_FAC.NUCLEAR_POWER_PLANT); Build(u, CT_S_FAC.CLINIC); Build(u, CT_S_FAC.CLINIC); }, -900 },
        // A plant built in an EASY match still costs its HARD 700 here.
        { "quake, plant of the easy set", CT_EVENT.EARTHQUAKE, (gs, u) => { Build(u, CARD_TYPE.L_FAC, EasyPlant(), 8); Build(u, CT_S_FAC.CLINIC); Build(u, CT_S_FAC.CLINIC); }, -900 },
        { "quake, idle plant, 5 facilities", CT_EVENT.EARTHQUAKE, (gs, u) => { Build(u, CT_L_FAC.NUCLEAR_POWER_PLANT); Enumerable.Range(0, 4).ToList().ForEach(_ => Build(u, CT_S_FAC.CLINIC)); }, -300 },
        { "quake, 4 facilities", CT_EVENT.EARTHQUAKE, (gs, u) => Enumerable.Range(0, 4).ToList().ForEach(_ => Build(u, CT_S_FAC.CLINIC)), 0 },
        { "strike", CT_EVENT.STRIKE, (gs, u) => u.totalIncome = 3000, 3000 },
        { "strike after inflation", CT_EVENT.STRIKE, (gs, u) => { u.totalIncome = 3000; gs.rate = 100; }, 300 },
        // Two policies, two other human players (the third is a CPU player).
        { "info leak", CT_EVENT.INFO_LEAK, (gs, u) => { u.hand.policies.AddRange([CT_POLICY.SPY, CT_POLICY.WAR]); gs.users[3].set.userType = USER_TYPE.CPU; }, -40 },
        // GOLD_RUSH: B = 2; GOLD_MINE income 480, a quarter 120.
        { "gold rush, no mine", CT_EVENT.GOLD_RUSH, Nothing, 2 + 15 * 100 },
        { "gold rush, mine in hand", CT_EVENT.GOLD_RUSH, (gs, u) => u.hand.lFacs.Add(CT_L_FAC.MINE), 2 + 15 * 120 },
        { "gold rush, idle mine", CT_EVENT.GOLD_RUSH, (gs, u) => Build(u, CT_L_FAC.MINE), 2 + 15 * 120 },
        // Running mine and an empty clinic with 1 idle: 2 people missing, the others have 3 idle: B = 200.
        { "gold rush, running mine", CT_EVENT.GOLD_RUSH, (gs, u) => { Run(u, CT_L_FAC.MINE); Build(u, CT_S_FAC.CLINIC); u.nonWorkers = 1; gs.users.Skip(1).ToList().ForEach(o => o.nonWorkers = 1); }, 200 + 15 * 120 },
        { "gold rush, running mine, idle people", CT_EVENT.GOLD_RUSH, (gs, u) => { Run(u, CT_L_FAC.MINE); u.nonWorkers = 1; }, 15 * 120 },
        { "gold rush, last round", CT_EVENT.GOLD_RUSH, (gs, u) => gs.deck.events = FullEventDeck().Take(40).ToList(), 2 },
        { "oil, last round", CT_EVENT.OIL_DRILLING, (gs, u) => gs.deck.events = FullEventDeck().Take(40).ToList(), 0 },
        { "oil, well in hand", CT_EVENT.OIL_DRILLING, (gs, u) => u.hand.lFacs.Add(CT_L_FAC.OIL_WELL1), 2 + 15 * 90 },
        // FOUND_PAINTING: B = 1; ART_MUSEUM income 280, a quarter 70.
        { "painting, gallery built", CT_EVENT.FOUND_PAINTING, (gs, u) => Build(u, CT_S_FAC.ART_GALLERY), 1 + 15 * 70 },
        { "painting, no gallery", CT_EVENT.FOUND_PAINTING, Nothing, 1 + 15 * 50 },
        { "fossil, museum in hand", CT_EVENT.FOUND_FOSSIL, (gs, u) => u.hand.sFacs.Add(CT_S_FAC.ANCIENT_MUSEUM), 1 + 15 * 60 },
        { "hot spring, ryokan built", CT_EVENT.HOT_SPRING, (gs, u) => Build(u, CT_S_FAC.RYOKAN), 1 + 15 * 40 },
        { "baby boom, 10 missing", CT_EVENT.BABY_BOOM, (gs, u) => { Build(u, CT_L_FAC.NATIONAL_STADIUM); }, 700 },
        { "baby boom, 3 missing", CT_EVENT.BABY_BOOM, (gs, u) => { Build(u, CT_S_FAC.CLINIC); }, 300 },
        { "baby boom, surplus", CT_EVENT.BABY_BOOM, (gs, u) => u.nonWorkers = 1, 0 },
        // B = 3: the others give min(5, 3) + min(1, 3) + 0 = 4.
        { "refugees", CT_EVENT.ACCEPT_REFUGEES, (gs, u) => { Build(u, CT_L_FAC.NATIONAL_STADIUM); gs.users[1].nonWorkers = 5; gs.users[2].nonWorkers = 1; }, 400 },
        { "jackpot", CT_EVENT.JACKPOT, (gs, u) => { Run(gs.users[1], CT_L_FAC.CASINO); Run(gs.users[2], CT_L_FAC.HORSE_RASE_TRACK); Build(gs.users[3], CT_L_FAC.CASINO); }, 300 + 900 },
        { "olympic, own stadium", CT_EVENT.OLYMPIC, (gs, u) => Run(u, CT_L_FAC.NATIONAL_STADIUM), 1200 },
        { "olympic, another's stadium", CT_EVENT.OLYMPIC, (gs, u) => Run(gs.users[2], CT_L_FAC.NATIONAL_STADIUM), 100 },
        { "olympic, idle stadium", CT_EVENT.OLYMPIC, (gs, u) => Build(u, CT_L_FAC.NATIONAL_STADIUM), 0 },
        { "animals, own", CT_EVENT.ANIMAL_BOOM, (gs, u) => { Run(u, CT_L_FAC.AQUARIUM); Run(gs.users[1], CT_L_FAC.ZOO); }, 200 },
        { "animals, others'", CT_EVENT.ANIMAL_BOOM, (gs, u) => { Run(gs.users[1], CT_L_FAC.ZOO); Run(gs.users[2], CT_L_FAC.AQUARIUM); }, 100 },
        { "movies, none", CT_EVENT.MOVIE_BOOM, Nothing, 0 },
        { "movies, two own", CT_EVENT.MOVIE_BOOM, (gs, u) => { Run(u, CT_S_FAC.MOVIE_THEATER); Run(u, CT_S_FAC.MOVIE_THEATER); }, 300 },
        { "no score", CT_EVENT.NEW_VIRUS, Nothing, 0 },
    };

    /// <summary>
    /// Makes a plant whose own cost is 560. If the earthquake score read the cost from the built
    /// card, its row would give −560 − 200 = −760; the expected −900 shows that it does not. That
    /// row passes 8 with the plant, equal to people here, so the plant counts as operating.
    /// </summary>
    private static LFacCardData EasyPlant()
    {
        var plant = new LFacCardData(Texts);
        plant.setParam(new CardData { type = "NUCLEAR_POWER_PLANT", num = 3, cost = 560, people = 8, income = 231, upIncome = 231 }, true);
        return plant;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Event_kinds_score_by_the_players_facilities(string name, CT_EVENT e, Action<GameState, UserData> setUp, int score)
    {
        // Asserts a condition rather than equality so that a failure can show the name of the row.
        Assert.True(score == Score(e, setUp), name);
    }

    [Theory]
    // P = 1000. With a SPY: another player's policies are a chance to spy; without, own policies are at risk.
    [InlineData(true, 1, 2, 1000)]
    [InlineData(true, 1, 1, 250)]
    [InlineData(true, 1, 0, -1000)]
    [InlineData(false, 1, 2, -1000)]
    [InlineData(false, 0, 1, -250)]
    [InlineData(false, 0, 0, 0)]
    public void Scandal_score(bool spy, int ownOthers, int othersMost, int score)
    {
        Assert.Equal(score, Score(CT_EVENT.SCANDAL, (gs, u) =>
        {
            if (spy)
            {
                u.hand.policies.Add(CT_POLICY.SPY);
            }
            // With a SPY in hand, that card is the one own policy the row counts, so no WAR is
            // added. Without it, ownOthers WAR cards make up the hand.
            u.hand.policies.AddRange(Enumerable.Repeat(CT_POLICY.WAR, spy ? 0 : ownOthers));
            // One player gets the whole number, which makes it the highest count among the others.
            // With a SPY, two such cards give the full 1000 and one gives a quarter of it, 250.
            gs.users[2].hand.policies.AddRange(Enumerable.Repeat(CT_POLICY.WAR, othersMost));
        }));
    }

    [Fact]
    public void Events_handled_by_their_class_log_an_invalid_path_when_scored_by_kind()
    {
        // Capture must start before the score is asked for, and it lasts to the end of the method.
        // An event of this kind gives 0 and exactly one log line, not an exception.
        using var _ = Log.Capture(out var lines);
        Assert.Equal(0, Score(CT_EVENT.INDUSTRIAL_REVOLUTION, Nothing));
        Assert.Equal(["### invalid path ###"], lines);
    }

    /// <summary>
    /// Each row prepares the player and returns the score itself, which lets one table use both the
    /// small and the large facility overloads. A gallery or well without its permit event scores 0;
    /// with it the gallery gives the same 15 × 70 as the painting event does. The theater takes
    /// turns times surplus people, 15 × 4 = 60. An epidemic wipes that out, doubles the mall from
    /// 60 to 120 a turn and lifts the campsite from 0 to 30.
    /// </summary>
    public static TheoryData<string, Func<GameState, UserData, int>, int> Facilities => new()
    {
        { "gallery with permit", (gs, u) => { u.hand.events.Add(CT_EVENT.FOUND_PAINTING); return gs.getFacScore(CT_S_FAC.ART_GALLERY, u); }, 15 * 70 },
        { "gallery without", (gs, u) => gs.getFacScore(CT_S_FAC.ART_GALLERY, u), 0 },
        { "theater, 4 surplus", (gs, u) => { u.nonWorkers = 4; return gs.getFacScore(CT_S_FAC.THEATER, u); }, 60 },
        { "theater, epidemic", (gs, u) => { u.nonWorkers = 4; u.hasVirus = true; return gs.getFacScore(CT_S_FAC.THEATER, u); }, 0 },
        { "restaurant, 2 running", (gs, u) => { Run(u, CT_S_FAC.RESTAURANT); Run(u, CT_S_FAC.RESTAURANT); return gs.getFacScore(CT_S_FAC.RESTAURANT, u); }, 1500 },
        { "restaurant, 1 running", (gs, u) => { Run(u, CT_S_FAC.RESTAURANT); return gs.getFacScore(CT_S_FAC.RESTAURANT, u); }, 0 },
        { "clothes, mall in hand, 5 small cards", (gs, u) => { u.hand.lFacs.Add(CT_L_FAC.SHOPPING_MALL); u.hand.sFacs.AddRange(Enumerable.Repeat(CT_S_FAC.CLINIC, 5)); return gs.getFacScore(CT_S_FAC.CLOTHES_STORE, u); }, 15 * 15 * 100 },
        { "clothes, no mall", (gs, u) => gs.getFacScore(CT_S_FAC.CLOTHES_STORE, u), 0 },
        { "mine with gold rush", (gs, u) => { u.hand.events.Add(CT_EVENT.GOLD_RUSH); return gs.getFacScore(CT_L_FAC.MINE, u); }, 15 * 120 },
        { "well without permit", (gs, u) => gs.getFacScore(CT_L_FAC.OIL_WELL1, u), 0 },
        { "mall", (gs, u) => gs.getFacScore(CT_L_FAC.SHOPPING_MALL, u), 15 * 60 },
        { "mall, epidemic", (gs, u) => { u.hasVirus = true; return gs.getFacScore(CT_L_FAC.SHOPPING_MALL, u); }, 15 * 120 },
        { "campsite, epidemic", (gs, u) => { u.hasVirus = true; return gs.getFacScore(CT_L_FAC.CAMPSITE, u); }, 15 * 30 },
        { "campsite, healthy", (gs, u) => gs.getFacScore(CT_L_FAC.CAMPSITE, u), 0 },
        { "zoo", (gs, u) => gs.getFacScore(CT_L_FAC.ZOO, u), 0 },
    };

    [Theory]
    [MemberData(nameof(Facilities))]
    public void Facility_scores(string name, Func<GameState, UserData, int> score, int expected)
    {
        var gs = Match();
        Assert.True(expected == score(gs, gs.users[0]), name);
    }

    [Theory]
    [InlineData(CT_POLICY.ABDUCTION, false, 1500)]
    [InlineData(CT_POLICY.M_AND_A, false, 750)]
    [InlineData(CT_POLICY.QUARANTINE, false, 0)]
    [InlineData(CT_POLICY.QUARANTINE, true, -100)]
    [InlineData(CT_POLICY.INOVATION, false, 9)]
    [InlineData(CT_POLICY.LAND_USE, false, 3000)]
    [InlineData(CT_POLICY.VICTIM_CARD, false, 2000)]
    [InlineData(CT_POLICY.SPY, false, 0)]
    public void Policy_scores(CT_POLICY policy, bool virusDrawn, int score)
    {
        var gs = Match();
        // Present in all rows, so the expected scores, such as the 9 for INOVATION, were worked
        // out with three laboratories.
        gs.users[0].laboCount = 3;
        if (virusDrawn)
        {
            // Discarding is what marks the event as drawn: with only this call added, the
            // QUARANTINE score goes from 0 to −100.
            gs.discardEvent(CT_EVENT.NEW_VIRUS);
        }
        Assert.Equal(score, gs.getPolicyScore(policy, gs.users[0]));
    }
}
