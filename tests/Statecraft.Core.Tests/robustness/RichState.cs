/*
 * Assembles a well-filled GameState directly, without playing up to it, and can produce a second
 * state from its serial form. Make starts from the fixture's State, sets the table-wide fields,
 * gives each user the same facilities and hand, and adds bonds and the war last, since those link
 * users to one another.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>A late-match state over the fixture tables: four players with facilities, hands and bonds, and a war underway.</summary>
internal static class RichState
{
    public static GameState Make()
    {
        var gs = State(turn: 58);
        gs.ts = TURN_STAT.FREE;
        gs.remainSec = 31;
        gs.deck = new CardSet
        {
            events = [CT_EVENT.STRIKE, CT_EVENT.JACKPOT, CT_EVENT.BABY_BOOM],
            sFacs = [CT_S_FAC.RESTAURANT, CT_S_FAC.THEATER],
            lFacs = [CT_L_FAC.CASINO],
            npFacs = [CT_NP_FAC.LABORATORY],
            policies = [CT_POLICY.WAR, CT_POLICY.SPY],
        };
        // BABY_BOOM is in the deck, in the discard pile and the current event at once, so the same
        // value occurs in several fields.
        gs.discard = [CT_EVENT.EARTHQUAKE, CT_EVENT.BABY_BOOM, CT_EVENT.OLYMPIC];
        gs.eventType = CT_EVENT.BABY_BOOM;
        gs.diceNum = 2;
        gs.peopleInc = [4, 2, 0];
        // RESTAURANT is listed three times so that each user owns several facilities of one kind.
        CT_S_FAC[] small = [CT_S_FAC.RESTAURANT, CT_S_FAC.RESTAURANT, CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE, CT_S_FAC.THEATER, CT_S_FAC.ART_GALLERY, CT_S_FAC.CLINIC];
        CT_L_FAC[] large = [CT_L_FAC.MINE, CT_L_FAC.CASINO, CT_L_FAC.CAMPSITE];
        foreach (var user in gs.users)
        {
            foreach (var kind in small)
            {
                Run(user, kind);
            }
            foreach (var kind in large)
            {
                Build(user, kind);
            }
            Build(user, CARD_TYPE.NP_FAC, Catalogue.getFacData(CT_NP_FAC.LABORATORY)!, 3);
            user.hand.sFacs = [CT_S_FAC.RYOKAN, CT_S_FAC.MOVIE_THEATER];
            user.hand.lFacs = [CT_L_FAC.ZOO];
            user.hand.policies = [CT_POLICY.PATENT, CT_POLICY.LAND_USE];
            user.hand.events = [CT_EVENT.GOLD_RUSH];
            // Cash and luckNum depend on the id, so users can be told apart: id 0 holds 2400 and
            // id 3 holds 3339.
            user.cash = 2400 + user.id * 313;
            user.nonWorkers = 7;
            user.landRate = 0.8f;
            user.luckNum = user.id;
        }
        gs.users[1].addGb(350, gs.users[2]);
        gs.users[3].addGb(120, gs.users[0]);
        gs.users[3].hasVirus = true;
        // User 0 attacks user 2 with user 1 on the attacking side, which leaves user 3 out of the
        // war.
        gs.warData = new WarData
        {
            attack = new WarUser(gs.users[0]),
            defense = new WarUser(gs.users[2]),
            joinAttack = [new WarUser(gs.users[1])],
            timerCount = 240,
        };
        return gs;
    }

    /// <summary>A state of the same match, read from <paramref name="source"/>'s form, to read fuzzed texts into.</summary>
    public static GameState CopyOf(GameState source)
    {
        // Starts at turn 1, unlike the 58 that Make uses, and fromSerial then reads the source's
        // values over it.
        var copy = State(turn: 1);
        copy.fromSerial(source.toSerial());
        return copy;
    }
}
