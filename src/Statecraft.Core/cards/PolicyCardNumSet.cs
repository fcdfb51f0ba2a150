namespace Statecraft.Core.Cards;

/// <summary>One kind shown once with its number of copies.</summary>
public sealed class PolicyCardNumSet(PolicyCardData data, int num)
{
    public readonly PolicyCardData data = data;
    public readonly int num = num;
}
