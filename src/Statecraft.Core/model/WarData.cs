namespace Statecraft.Core.Model;

/// <summary>The war in progress: the two leaders, the entries on each side, the dice and the joining clock.</summary>
public sealed partial class WarData
{
    /// <summary>Entries a side's own leader puts on its side.</summary>
    public const int TARGET_JOIN_COUNT = 2;

    private const int FRAMES_PER_SECOND = 60;

    public WarUser attack = new();
    public WarUser defense = new();
    public List<WarUser> joinAttack = [];
    public List<WarUser> joinDefense = [];
    public int[]? aDice;
    public int[]? dDice;
    public int timerCount;

    public WarData()
    {
    }

    public WarData(UserData attack, UserData defense, bool playsAllCpu)
        : this(attack, defense, playsAllCpu, ConfigData.getInstance().getWarWaitTime())
    {
    }

    /// <summary>A war whose joining period lasts <paramref name="waitSeconds"/> (the configured war entry time).</summary>
    public WarData(UserData attack, UserData defense, bool playsAllCpu, int waitSeconds)
    {
        this.attack = new WarUser(attack);
        this.defense = new WarUser(defense);
        timerCount = playsAllCpu ? 1 : waitSeconds * FRAMES_PER_SECOND;
        join(true, attack);
    }

    public void join(bool isAttack, UserData user)
    {
        var side = isAttack ? joinAttack : joinDefense;
        var leader = isAttack ? attack : defense;
        var entries = user.id == leader.id ? TARGET_JOIN_COUNT : 1;
        for (var i = 0; i < entries; i++)
        {
            side.Add(new WarUser(user));
        }
    }

    /// <summary>One frame of the joining period; true once a second while it runs and on every frame after it.</summary>
    public bool update()
    {
        if (timerCount >= 1)
        {
            timerCount--;
        }
        return timerCount % FRAMES_PER_SECOND == 0;
    }
}
