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
    public void Facilities_and_card_sets_of_a_played_match_are_written_as_the_general_serialiser_writes_them(int seed)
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
            Assert.Equal(Reference(gs.deck), gs.deck.toSerial());
            foreach (var user in gs.users)
            {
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

    private static string Reference(BuiltData b) => JsonSerializer.Serialize(
        new { cardType_ = (int)b.cardType, bIndex_ = b.bIndex, dispIndex_ = b.dispIndex, workers_ = b.workers, isUpIncome_ = b.isUpIncome, facType_ = b.data.getFacType() },
        Options);

    private static string Reference(CardSet c) => JsonSerializer.Serialize(
        new { events_ = c.events.Select(e => (int)e), sFacs_ = c.sFacs.Select(k => (int)k), lFacs_ = c.lFacs.Select(k => (int)k), npFacs_ = c.npFacs.Select(k => (int)k), policies_ = c.policies.Select(k => (int)k) },
        Options);
}
