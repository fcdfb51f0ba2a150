namespace Statecraft.Sim;

/// <summary>A breached invariant, an exception or a match that would not end.</summary>
internal sealed record SimFailure(int Seed, int Turn, string Operation, string Problem)
{
    public override string ToString() => $"seed {Seed}, turn {Turn}, after {Operation}: {Problem}";
}
