namespace Statecraft.Core.Model;

/// <summary>One debt a player owes to another player (the holder).</summary>
public sealed partial class GovernmentBond
{
    /// <summary>Money reports a new bond runs for.</summary>
    public const int GB_TURN = 3;

    public int period;
    public int money;
    public int userId;
    public string userName = "";

    public GovernmentBond()
    {
    }

    public GovernmentBond(int money, UserData holder)
    {
        period = GB_TURN;
        this.money = money;
        userId = holder.id;
        userName = holder.name;
    }
}
