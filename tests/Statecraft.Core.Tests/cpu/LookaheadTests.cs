/*
 * Plays all-CPU matches through a real GameController to check the Strong level of CpuUser. One
 * test reaches a free phase, records the candidate moves and their forecasts, deals the hidden
 * cards anew and demands equal answers. The other runs a match paced for spectators until two
 * rounds have passed. Controller builds the match for both, while Reshuffle, Deal and Shuffle
 * change only what the viewer may not see.
 */
using CsCheck;
using Statecraft.Core.Tests.Robustness;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cpu;

/// <summary>The Strong player decides from what its seat may see, and thinks off the frame beside spectators.</summary>
[Collection(SingletonCollection.Name)]
public sealed class LookaheadTests
{
    [Fact]
    public void A_strong_player_weighs_its_moves_alike_whatever_the_cards_it_cannot_see()
    {
        Check.Sample(Gen.Int[1, 100_000].Select(Gen.Int[4, 56]), (seed, turn) =>
        {
            using var scope = RandomSource.Seed(seed);
            var gc = Controller();
            gc.init(true, null);
            while (gc.gs.turnCounter < turn || gc.gs.ts != TURN_STAT.FREE)
            {
                // An update that returns true before the wanted free phase ends the sample without
                // a comparison.
                if (gc.update())
                {
                    return;
                }
            }
            var me = gc.gs.getUserData()!;
            // A separate Strong player is attached to the seat whose turn it is, so the match
            // itself can run at its configured levels up to this point.
            var strong = new CpuUser(CPU_SPEED.NORMAL, CPU_LEVEL.STRONG);
            strong.init(gc, null, me);
            strong.resume();
            var moves = strong.candidateMoves();
            var weighed = strong.forecasts(seed);
            // The same player is asked again with the same forecast seed, so a different answer
            // can only come from the hidden cards.
            Reshuffle(gc.gs, me, RandomSource.FromSeed(seed));
            Assert.Equal(moves, strong.candidateMoves());
            Assert.Equal(weighed, strong.forecasts(seed));
        }, seed: Fuzz.Seed, iter: 16, threads: 1, print: c => $"seed {c.Item1}, turn {c.Item2}");
    }

    [Fact]
    public void A_strong_player_beside_spectators_thinks_off_the_frame_and_plays_its_turns()
    {
        using var scope = RandomSource.Seed(4);
        var gc = Controller(paced: true);
        gc.init(true, null);
        var strong = gc.gs.users[0];
        // Thinking happens off the frame, so the number of updates needed is not fixed; the limit
        // is 60 seconds of real time, and the assertion below reports where the match stood.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (gc.gs.turnCounter <= 2 * gc.gs.users.Count && DateTime.UtcNow < deadline)
        {
            gc.update();
        }
        Assert.True(gc.gs.turnCounter > 2 * gc.gs.users.Count, $"stuck at turn {gc.gs.turnCounter} in {gc.gs.ts}");
        Assert.True(strong.getBuiltCount() > 0, "the Strong player built nothing in two turns");
    }

    /// <summary>An all-CPU SHORT match, not yet dealt; the first seat Strong when <paramref name="paced"/> for spectators.</summary>
    private static GameController Controller(bool paced = false)
    {
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setEventNum(EVENT_NUM.SHORT);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        config.setCpuSpeed(CPU_SPEED.QUICK);
        var seats = new PlaySettings();
        seats.setAllCpu();
        seats.sortCharacter();
        if (paced)
        {
            // The level is stored by seat index, so the seat is looked up from the first user's
            // character, and only after sortCharacter has settled the order.
            config.setCpuLevel(seats.getSeatIndex(seats.getUsers()[0].charType), CPU_LEVEL.STRONG);
        }
        return new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat) { PacedForSpectators = paced };
    }

    /// <summary>
    /// Deals the cards <paramref name="viewer"/> cannot see anew: the facility and policy cards of the decks and of
    /// the hands not shown to it, each hand keeping its count of each type, and the event deck's order.
    /// </summary>
    private static void Reshuffle(GameState gs, UserData viewer, RandomSource random)
    {
        var places = gs.users.Where(u => u != viewer && !u.leaksInfo).Select(u => u.hand).Append(gs.deck).ToList();
        Deal(places, s => s.sFacs, random);
        Deal(places, s => s.lFacs, random);
        Deal(places, s => s.npFacs, random);
        Deal(places, s => s.policies, random);
        Shuffle(gs.deck.events, random);
    }

    private static void Deal<T>(List<CardSet> places, Func<CardSet, List<T>> cardsOf, RandomSource random)
    {
        // The pool is copied out before any list is overwritten, and its size equals the sum of
        // all counts, so next ends exactly at its end. Lists of 2, 0 and 3 cards take pool entries
        // 0-1, none and 2-4.
        var pool = places.SelectMany(cardsOf).ToList();
        Shuffle(pool, random);
        var next = 0;
        foreach (var cards in places.Select(cardsOf))
        {
            for (var i = 0; i < cards.Count; i++)
            {
                cards[i] = pool[next++];
            }
        }
    }

    private static void Shuffle<T>(List<T> cards, RandomSource random)
    {
        // Walks down from the last card and swaps each with one at or below its own position, so
        // no card is lost or doubled. Lists of zero or one card stay as they are.
        for (var i = cards.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }
}
