namespace Statecraft.Core.Cards;

/// <summary>One kind shown once with its number of copies.</summary>
public sealed class EventCardNumSet(EventCardData data, int num)
{
    public readonly EventCardData data = data;
    public readonly int num = num;
}
