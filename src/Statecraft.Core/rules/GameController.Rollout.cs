namespace Statecraft.Core.Rules;

/// <summary>A private copy of a match played on by CPU players alone, for a CPU player's look-ahead.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// Takes <paramref name="state"/> over where it stands, every seat played by a handler of
    /// <see cref="BPlayController.cpuSeat"/> without waits; nothing is sent.
    /// </summary>
    public void playOn(GameState state)
    {
        Prepare(true, null);
        gs = state;
        ec.init(gs, this);
        bIndex = gs.users.SelectMany(u => u.getBuilts()).Select(b => b.bIndex & 0xFFFF).DefaultIfEmpty(0).Max();
        userHandler = [.. gs.users.Select(_ => cpuSeat(cd.getCpuSpeed(), CPU_LEVEL.NORMAL))];
        for (var i = 0; i < userHandler.Length; i++)
        {
            userHandler[i].init(this, null, gs.users[i]);
        }
        playsAllCpu = true;
        if (gs.warData is { } war && gs.getUser(war.defense.id) is { } defender)
        {
            waitUser.Add(defender);
        }
    }
}
