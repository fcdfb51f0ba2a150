namespace Statecraft.Core.Cards.TableLoader;

/// <summary>One row of a card table as read; the card data classes turn it into game values.</summary>
public sealed class CardData
{
    public string type = "";
    public int num;
    public bool canUpgrade;
    public string fileName = "";
    public int cost;
    public int people;
    public int income;
    public int upIncome;
    public bool canOpVirus;
    public bool targetsMall;
    public int sortPriority;
    public string eType = "";
    public int money1;
    public int money2;
    public int number1;
    public int number2;
    public bool isAdhesion;
    public bool isSpy;
    public string color = "";

    /// <summary>The table the row comes from, for error reports.</summary>
    public string SourceFile { get; init; } = "";

    /// <summary>The 1-based line of the row in its table.</summary>
    public int SourceLine { get; init; }
}
