namespace Statecraft.Core.Platform;

/// <summary>
/// The seam for every random choice of the game. Generators are seeded from the system by default; inside a
/// <see cref="Seed"/> scope every generator created derives its seed from the scope's root, so a test,
/// the simulator or a replay gets the same match from the same seed. A generator's <see cref="State"/> (its
/// seed and how many samples it has drawn) brings back the same generator through <see cref="FromState"/>.
/// </summary>
public sealed class RandomSource
{
    private static readonly AsyncLocal<Random?> root = new();
    private readonly Random random;
    private readonly int seed;
    private long samples;

    private RandomSource(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
    }

    /// <summary>A new generator: seeded from the system, or derived from the current seed scope.</summary>
    public static RandomSource Create()
    {
        var seedRoot = root.Value;
        if (seedRoot == null)
        {
            return new RandomSource(Random.Shared.Next());
        }
        lock (seedRoot)
        {
            return new RandomSource(seedRoot.Next());
        }
    }

    /// <summary>A generator with a fixed seed, for tests that want one directly.</summary>
    public static RandomSource FromSeed(int seed) => new(seed);

    /// <summary>Where this generator stands: the next draws of <see cref="FromState"/> of it are this one's.</summary>
    public RandomState State => new(seed, samples);

    /// <summary>A generator at <paramref name="state"/>, reached by drawing its samples again.</summary>
    public static RandomSource FromState(RandomState state)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(state.Samples);
        var source = new RandomSource(state.Seed);
        for (var i = 0L; i < state.Samples; i++)
        {
            source.random.NextDouble();
        }
        source.samples = state.Samples;
        return source;
    }

    /// <summary>Makes every generator created by the calling flow until disposed derive from <paramref name="seed"/>.</summary>
    public static IDisposable Seed(int seed)
    {
        var previous = root.Value;
        root.Value = new Random(seed);
        return new Restore(() => root.Value = previous);
    }

    /// <summary>Uniform in 0 to <paramref name="maxExclusive"/> − 1.</summary>
    public int Next(int maxExclusive)
    {
        var n = random.Next(maxExclusive);
        samples++;
        return n;
    }

    /// <summary>Uniform in <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1.</summary>
    public int Next(int minInclusive, int maxExclusive)
    {
        var n = random.Next(minInclusive, maxExclusive);
        // A seeded generator takes one sample for a range up to int.MaxValue, two for a wider one.
        samples += (long)maxExclusive - minInclusive > int.MaxValue ? 2 : 1;
        return n;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble()
    {
        samples++;
        return random.NextDouble();
    }

    /// <summary>A generator's seed and the number of samples it has drawn.</summary>
    public readonly record struct RandomState(int Seed, long Samples);

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
