namespace Statecraft.Core.Platform;

/// <summary>
/// The seam for every random choice of the game. Generators are unseeded by default; inside a
/// <see cref="Seed"/> scope every generator created derives its seed from the scope's root, so a test,
/// the simulator or a replay gets the same match from the same seed.
/// </summary>
public sealed class RandomSource
{
    private static readonly AsyncLocal<Random?> root = new();
    private readonly Random random;

    private RandomSource(Random random)
    {
        this.random = random;
    }

    /// <summary>A new generator: unseeded, or derived from the current seed scope.</summary>
    public static RandomSource Create()
    {
        var seedRoot = root.Value;
        if (seedRoot == null)
        {
            return new RandomSource(new Random());
        }
        lock (seedRoot)
        {
            return new RandomSource(new Random(seedRoot.Next()));
        }
    }

    /// <summary>A generator with a fixed seed, for tests that want one directly.</summary>
    public static RandomSource FromSeed(int seed) => new(new Random(seed));

    /// <summary>Makes every generator created by the calling flow until disposed derive from <paramref name="seed"/>.</summary>
    public static IDisposable Seed(int seed)
    {
        var previous = root.Value;
        root.Value = new Random(seed);
        return new Restore(() => root.Value = previous);
    }

    /// <summary>Uniform in 0 to <paramref name="maxExclusive"/> − 1.</summary>
    public int Next(int maxExclusive) => random.Next(maxExclusive);

    /// <summary>Uniform in <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1.</summary>
    public int Next(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => random.NextDouble();

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
