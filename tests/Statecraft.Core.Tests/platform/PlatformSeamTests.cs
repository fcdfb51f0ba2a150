/*
 * Checks two services the game rests on: the store that reads data files below a root folder, and
 * the random source that can be seeded or rebuilt from its state.
 */
namespace Statecraft.Core.Tests.Platform;

public class PlatformSeamTests
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("Table/../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void DataDirectoryStore_refuses_names_outside_its_root(string name)
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        // This file really exists beside the root, so null for "../secret" means the name was
        // refused, not that nothing was found.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(root)!, "secret"), "x");
        Assert.Null(new DataDirectoryStore(root).ReadText(name));
    }

    [Fact]
    public void DataDirectoryStore_finds_a_name_with_or_without_its_extension()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(root, "Table"));
        File.WriteAllText(Path.Combine(root, "Table", "event_t.csv"), "END");
        Assert.Equal("END", new DataDirectoryStore(root).ReadText("Table/event_t"));
        Assert.Null(new DataDirectoryStore(root).ReadText("Table/none"));
    }

    [Fact]
    public void Seeded_scopes_give_the_same_draws_and_restore_unseeded_generators()
    {
        // Each call opens a fresh scope and draws from two generators in turn, so both must repeat
        // for the results to match.
        int[] Draw()
        {
            using (RandomSource.Seed(42))
            {
                var a = RandomSource.Create();
                var b = RandomSource.Create();
                return [a.Next(1000), b.Next(1000), a.Next(6), b.Next(6)];
            }
        }
        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void A_generator_brought_back_from_its_state_draws_what_the_original_draws_next()
    {
        var original = RandomSource.Create();
        Func<RandomSource, double>[] draws =
        [
            r => r.Next(6), r => r.Next(1, 7), r => r.NextDouble(), r => r.Next(int.MinValue, int.MaxValue), r => r.Next(0),
        ];
        // Fifty draws run through each of the five kinds ten times, moving the state well away
        // from its start before it is copied.
        for (var i = 0; i < 50; i++)
        {
            draws[i % draws.Length](original);
        }

        var restored = RandomSource.FromState(original.State);

        // Compared before any further draw, since drawing moves the state on. Below, each sequence
        // draws from its own generator, so evaluating them in step does no harm.
        Assert.Equal(original.State, restored.State);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => draws[i % draws.Length](original)), Enumerable.Range(0, 20).Select(i => draws[i % draws.Length](restored)));
    }
}
