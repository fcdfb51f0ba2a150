/*
 * Compares the text each form's toSerial writes with a reference text built here by
 * JsonSerializer. The Reference overloads mirror the forms: each returns a finished JSON string,
 * and the enclosing overload puts that string into a member, so the serialiser escapes it once
 * more per level. One test samples states along a whole match played by CPU players, the other
 * covers a war filled in by hand. Both also read the text back and write it again, which must give
 * the same text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Model;

/// <summary>
/// The one-pass writer gives, at every nesting level, the bytes the general serialiser gives when each nested
/// form is serialised to a text of its own and carried as a string; and the reader reads them back whole.
/// </summary>
public class HandWrittenFormTests
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Names that need escaping at every depth: quotes, backslashes, a control character, text beyond the basic plane.</summary>
    private static readonly string[] Names = ["Ré \"B\"", "back\\slash\\\"", "line\nbreak\t", "日本 😀 \u0001"];

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void The_forms_of_a_played_match_are_written_as_the_general_serialiser_writes_them(int seed)
    {
        // The seed stays in force for the whole method, so a failing seed can be run again with
        // the same match.
        using var _ = RandomSource.Seed(seed);
        var gc = AllCpuMatchTests.ShortMatch();
        gc.init(true, null);
        // Names are given by seat, so the match may have no more players than Names has entries.
        for (var i = 0; i < gc.gs.users.Count; i++)
        {
            gc.gs.users[i].name = Names[i];
        }
        // One copy is read into again and again through the match, so anything a read failed to
        // replace from an earlier sample would show up in the next text.
        var copy = AllCpuMatchTests.ShortMatch();
        copy.init(true, null);
        var compared = 0;
        // The update in the loop condition runs before the body, so frame 0 is already one update
        // into the match, and the state after the final update is not compared.
        for (var frame = 0; !gc.update(); frame++)
        {
            // Only frames 0, 5, 10 and so on are compared, each comparison being several full
            // serialisations. The match itself advances on every frame.
            if (frame % 5 != 0)
            {
                continue;
            }
            var gs = gc.gs;
            var text = gs.toSerial();
            Assert.Equal(Reference(gs), text);
            Assert.Equal(text, copy.gs.fromSerial(text).toSerial());
            compared++;
        }

        // More than 20 comparisons means at least 21 samples, so the match must reach frame 100.
        // This and the next check keep the test from passing on a match that ended early or in
        // which no facility was built, leaving the built form untried.
        Assert.True(compared > 20);
        Assert.Contains(gc.gs.users, u => u.getBuilts().Count > 0);
    }

    [Fact]
    public void A_war_with_joiners_and_dice_is_written_as_the_general_serialiser_writes_it()
    {
        // Both sides have a joiner and both dice lists are filled, with a different awkward name
        // for each of the four entries, so that no form of escaping depends on one position.
        var war = new WarData
        {
            attack = new WarUser { id = 0, name = Names[0], charType = CHAR_TYPE.GREEN },
            defense = new WarUser { id = 1, name = Names[3] },
            joinAttack = [new WarUser { id = 2, name = Names[1] }],
            joinDefense = [new WarUser { id = 3, name = Names[2] }],
            aDice = [6, 1],
            dDice = [3],
            timerCount = 12,
        };

        Assert.Equal(Reference(war), war.toSerial());
        Assert.Equal(war.toSerial(), new WarData().fromSerial(war.toSerial()).toSerial());
    }

    /// <summary>
    /// The members stand in the order the text must have, because the serialiser writes an
    /// anonymous object in declaration order. Adding or moving a member in the writer needs the
    /// same change here. Enums go out as numbers, and a missing war as an empty string rather than
    /// null.
    /// </summary>
    private static string Reference(GameState gs) => JsonSerializer.Serialize(
        new
        {
            isFinished_ = gs.isFinished, waitsOtherUser_ = gs.waitsOtherUser, remainSec_ = gs.remainSec, turnCounter_ = gs.turnCounter, secCounter_ = gs.secCounter,
            ts_ = (int)gs.ts, deck_ = Reference(gs.deck), users_ = gs.users.Select(Reference), rate_ = gs.rate, decBirthRate_ = gs.decBirthRate,
            discard_ = gs.discard.Select(e => (int)e), eventType_ = (int)gs.eventType, diceNum_ = gs.diceNum, eventNum_ = gs.eventNum, peopleInc_ = gs.peopleInc,
            warData_ = gs.warData == null ? "" : Reference(gs.warData),
        },
        Options);

    /// <summary>
    /// The set, the hand, and each facility and bond are strings by the time they are placed here.
    /// Inside a state this whole text is escaped again, so a quote in a bond holder's name is
    /// escaped three times in all.
    /// </summary>
    private static string Reference(UserData u) => JsonSerializer.Serialize(
        new
        {
            id_ = u.id, set_ = Reference(u.set), name_ = u.name, hand_ = Reference(u.hand), sBuilt_ = u.sBuilt.Select(Reference),
            lBuilt_ = u.lBuilt.Select(Reference), npBuilt_ = u.npBuilt.Select(Reference), gbs_ = u.gbs.Select(Reference),
            hasVirus_ = u.hasVirus, hasQuarantine_ = u.hasQuarantine, leaksInfo_ = u.leaksInfo, cash_ = u.cash, totalWorkers_ = u.totalWorkers,
            nonWorkers_ = u.nonWorkers, totalIncome_ = u.totalIncome, virusProgress_ = u.virusProgress, laboCount_ = u.laboCount, landRate_ = u.landRate,
            aCount_ = u.aCount, dCount_ = u.dCount, luckNum_ = u.luckNum, opeSec_ = u.opeSec,
        },
        Options);

    private static string Reference(UserSet s) => JsonSerializer.Serialize(
        new { userType_ = (int)s.userType, charType_ = (int)s.charType, clientId_ = s.clientId },
        Options);

    /// <summary>
    /// The last member comes from the facility data the object points to, not from a field of its
    /// own, so data must be set before this is called.
    /// </summary>
    private static string Reference(BuiltData b) => JsonSerializer.Serialize(
        new { cardType_ = (int)b.cardType, bIndex_ = b.bIndex, dispIndex_ = b.dispIndex, workers_ = b.workers, isUpIncome_ = b.isUpIncome, facType_ = b.data.getFacType() },
        Options);

    private static string Reference(GovernmentBond g) => JsonSerializer.Serialize(
        new { period_ = g.period, money_ = g.money, userId_ = g.userId, userName_ = g.userName },
        Options);

    private static string Reference(CardSet c) => JsonSerializer.Serialize(
        new { events_ = c.events.Select(e => (int)e), sFacs_ = c.sFacs.Select(k => (int)k), lFacs_ = c.lFacs.Select(k => (int)k), npFacs_ = c.npFacs.Select(k => (int)k), policies_ = c.policies.Select(k => (int)k) },
        Options);

    /// <summary>
    /// Dice not thrown yet are null in the object but an empty array in the text.
    /// </summary>
    private static string Reference(WarData w) => JsonSerializer.Serialize(
        new
        {
            attack_ = Reference(w.attack), defense_ = Reference(w.defense), joinAttack_ = w.joinAttack.Select(Reference), joinDefense_ = w.joinDefense.Select(Reference),
            aDice_ = w.aDice ?? [], dDice_ = w.dDice ?? [], timerCount_ = w.timerCount,
        },
        Options);

    private static string Reference(WarUser u) => JsonSerializer.Serialize(new { id_ = u.id, name_ = u.name, charType_ = (int)u.charType }, Options);
}
