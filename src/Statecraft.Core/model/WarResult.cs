namespace Statecraft.Core.Model;

/// <summary>The outcome of a war: which side won and what changed hands.</summary>
public sealed class WarResult
{
    public bool winsAttack;
    public bool winsDefense;
    public int money;
    public int people;

    public WarResult()
    {
    }

    public WarResult(bool winsAttack, int money, int people)
        : this(winsAttack, !winsAttack, money, people)
    {
    }

    public WarResult(bool winsAttack, bool winsDefense, int money, int people)
    {
        this.winsAttack = winsAttack;
        this.winsDefense = winsDefense;
        this.money = money;
        this.people = people;
    }
}
