using System.Text.Encodings.Web;
using System.Text.Json;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Model;

/// <summary>The forms written by hand give the bytes the general serialiser gives for the same members.</summary>
public class HandWrittenFormTests
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void The_forms_of_a_played_match_are_written_as_the_general_serialiser_writes_them(int seed)
    {
        using var _ = RandomSource.Seed(seed);
        var gc = AllCpuMatchTests.ShortMatch();
        gc.init(true, null);
        var compared = 0;
        for (var frame = 0; !gc.update(); frame++)
        {
            if (frame % 5 != 0)
            {
                continue;
            }
            var gs = gc.gs;
            Assert.Equal(Reference(gs), gs.toSerial());
            Assert.Equal(Reference(gs.deck), gs.deck.toSerial());
            foreach (var user in gs.users)
            {
                Assert.Equal(Reference(user), user.toSerial());
                Assert.Equal(Reference(user.hand), user.hand.toSerial());
                foreach (var built in user.getBuilts())
                {
                    Assert.Equal(Reference(built), built.toSerial());
                    compared++;
                }
            }
        }

        Assert.True(compared > 100);
    }

    private static string Reference(GameState gs) => JsonSerializer.Serialize(
        new
        {
            isFinished_ = gs.isFinished, waitsOtherUser_ = gs.waitsOtherUser, remainSec_ = gs.remainSec, turnCounter_ = gs.turnCounter, secCounter_ = gs.secCounter,
            ts_ = (int)gs.ts, deck_ = gs.deck.toSerial(), users_ = gs.users.Select(u => u.toSerial()), rate_ = gs.rate, decBirthRate_ = gs.decBirthRate,
            discard_ = gs.discard.Select(e => (int)e), eventType_ = (int)gs.eventType, diceNum_ = gs.diceNum, eventNum_ = gs.eventNum, peopleInc_ = gs.peopleInc,
            warData_ = gs.warData?.toSerial() ?? "",
        },
        Options);

    private static string Reference(UserData u) => JsonSerializer.Serialize(
        new
        {
            id_ = u.id, set_ = u.set.toSerial(), name_ = u.name, hand_ = u.hand.toSerial(), sBuilt_ = u.sBuilt.Select(b => b.toSerial()),
            lBuilt_ = u.lBuilt.Select(b => b.toSerial()), npBuilt_ = u.npBuilt.Select(b => b.toSerial()), gbs_ = u.gbs.Select(g => g.toSerial()),
            hasVirus_ = u.hasVirus, hasQuarantine_ = u.hasQuarantine, leaksInfo_ = u.leaksInfo, cash_ = u.cash, totalWorkers_ = u.totalWorkers,
            nonWorkers_ = u.nonWorkers, totalIncome_ = u.totalIncome, virusProgress_ = u.virusProgress, laboCount_ = u.laboCount, landRate_ = u.landRate,
            aCount_ = u.aCount, dCount_ = u.dCount, luckNum_ = u.luckNum, opeSec_ = u.opeSec,
        },
        Options);

    private static string Reference(BuiltData b) => JsonSerializer.Serialize(
        new { cardType_ = (int)b.cardType, bIndex_ = b.bIndex, dispIndex_ = b.dispIndex, workers_ = b.workers, isUpIncome_ = b.isUpIncome, facType_ = b.data.getFacType() },
        Options);

    private static string Reference(CardSet c) => JsonSerializer.Serialize(
        new { events_ = c.events.Select(e => (int)e), sFacs_ = c.sFacs.Select(k => (int)k), lFacs_ = c.lFacs.Select(k => (int)k), npFacs_ = c.npFacs.Select(k => (int)k), policies_ = c.policies.Select(k => (int)k) },
        Options);
}
