using CsCheck;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Damaged state snapshots read on a device: a read either succeeds and gives a state that can be written
/// again, or throws the documented exception and leaves the state it was read into as it was.
/// </summary>
[Collection(SingletonCollection.Name)]
public sealed class SnapshotFuzzTests : IDisposable
{
    private const int Cases = 300;

    private static readonly string Valid = WithFixtureCards(() => RichState.Make().toSerial());

    public SnapshotFuzzTests()
    {
        UseFixtureCards();
    }

    public void Dispose()
    {
        CardList.SetInstance(null);
        ConfigData.SetInstance(null);
    }

    public static TheoryData<string> Kinds() => [.. Texts.Keys];

    private static readonly Dictionary<string, Gen<string>> Texts = new()
    {
        ["edited text"] = Fuzz.TextMutations(Valid),
        ["values of other types"] = JsonMutator.Mutations(Valid, JsonMutator.AnyValue),
        ["extreme numbers"] = JsonMutator.Mutations(Valid, JsonMutator.ExtremeNumber),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADamagedSnapshotIsReadWholeOrNotAtAll(string kind)
    {
        var target = RichState.CopyOf(RichState.Make());
        Fuzz.Run(Texts[kind], Cases, text => AssertWholeOrNothing(target, () => text));
    }

    [Fact]
    public void ADamagedEncipheredSnapshotIsRefusedByTheCipherOrTheReader()
    {
        var target = RichState.CopyOf(RichState.Make());
        var armour = Crypto.encrypto(Valid);
        Fuzz.Run(Fuzz.TextMutations(armour), Cases, text => AssertWholeOrNothing(target, () => Crypto.decrypto(text)));
    }

    [Theory]
    [InlineData(CARD_TYPE.EVENT)]
    [InlineData(CARD_TYPE.POLICY)]
    [InlineData((CARD_TYPE)99)]
    public void AFacilityOfACardTypeWithoutFacilitiesIsRefused(CARD_TYPE type)
    {
        var text = $$"""{"cardType_":{{(int)type}},"bIndex_":3,"dispIndex_":0,"workers_":0,"isUpIncome_":false,"facType_":0}""";

        Assert.Throws<SerialFormatException>(() => new BuiltData().fromSerial(text));
    }

    /// <summary>
    /// Reads the text into <paramref name="target"/>; on failure the state must be untouched, on success it must
    /// write again and read back to the same form. A successful read becomes the next case's starting state.
    /// </summary>
    private static void AssertWholeOrNothing(GameState target, Func<string> text)
    {
        var before = target.toSerial();
        var players = target.users.ToList();
        try
        {
            target.fromSerial(text());
        }
        catch (Exception e) when (e is SerialFormatException or CipherFormatException)
        {
            Assert.Equal(before, target.toSerial());
            Assert.Equal(players, target.users);
            return;
        }
        var after = target.toSerial();
        Assert.Equal(after, RichState.CopyOf(target).toSerial());
        Assert.Equal(players, target.users);
    }

    private static void UseFixtureCards()
    {
        CardList.SetInstance(Model.ModelFixture.Catalogue);
        ConfigData.SetInstance(Model.ModelFixture.Config());
    }

    private static T WithFixtureCards<T>(Func<T> make)
    {
        UseFixtureCards();
        try
        {
            return make();
        }
        finally
        {
            CardList.SetInstance(null);
            ConfigData.SetInstance(null);
        }
    }
}
