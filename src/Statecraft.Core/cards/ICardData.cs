namespace Statecraft.Core.Cards;

/// <summary>The data of one card kind, filled from one table row.</summary>
public interface ICardData
{
    CARD_TYPE getCardType();

    /// <summary>The kind value within the card type.</summary>
    int getType();

    /// <summary>Fills the object from <paramref name="data"/>; <paramref name="isEasy"/> marks a row of the EASY set.</summary>
    void setParam(CardData data, bool isEasy);
}
