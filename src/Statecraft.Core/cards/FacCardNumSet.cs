namespace Statecraft.Core.Cards;

/// <summary>One kind shown once with its number of copies.</summary>
public sealed class FacCardNumSet(FacCardData data, int num)
{
    public readonly FacCardData data = data;
    public readonly int num = num;
}
