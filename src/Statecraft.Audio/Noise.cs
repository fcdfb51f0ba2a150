namespace Statecraft.Audio;

/// <summary>A seeded xorshift generator: noise and humanising that are the same on every run.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [−1, 1): white noise.</summary>
    public float White() => Unit() * 2f - 1f;

    public double Range(double low, double high) => low + (high - low) * Unit();
}
