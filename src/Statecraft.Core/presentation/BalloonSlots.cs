namespace Statecraft.Core.Presentation;

/// <summary>
/// The two policy balloons: which slot a newly used policy goes to, and how long each stays up
/// (<see cref="BALLOON_TIMEOUT"/> frames, standing still while a dialog is open).
/// </summary>
public sealed class BalloonSlots
{
    public const int BALLOON_NUM = 2;
    public const int BALLOON_TIMEOUT = 600;

    private readonly IBalloonView[] balloon;
    private readonly CT_POLICY[] balloonPolicy = [CT_POLICY.NONE, CT_POLICY.NONE];
    private readonly int[] balloonTimer = new int[BALLOON_NUM];

    public BalloonSlots(IBalloonView b1, IBalloonView b2)
    {
        balloon = [b1, b2];
    }

    public CT_POLICY PolicyAt(int slot) => balloonPolicy[slot];

    public int TimerAt(int slot) => balloonTimer[slot];

    /// <summary>Shows <paramref name="policy"/> with <paramref name="title"/>; a policy already up only has its timer restarted.</summary>
    public void Notify(CT_POLICY policy, string title)
    {
        for (var i = BALLOON_NUM - 1; i >= 0; i--)
        {
            if (balloonPolicy[i] == policy)
            {
                balloonTimer[i] = BALLOON_TIMEOUT;
                return;
            }
        }
        var slot = Array.IndexOf(balloonPolicy, CT_POLICY.NONE);
        if (slot < 0)
        {
            slot = balloonTimer[0] < balloonTimer[1] ? 0 : 1;
        }
        if (balloonPolicy[slot] != CT_POLICY.NONE)
        {
            balloon[slot].setEnable(false, "");
        }
        balloon[slot].setEnable(true, title);
        balloonPolicy[slot] = policy;
        balloonTimer[slot] = BALLOON_TIMEOUT;
    }

    /// <summary>
    /// One frame. With a dialog open taps are swallowed and the timers stand still; otherwise each shown
    /// balloon counts down and goes at 0. A tapped balloon goes at once and its policy is returned (the
    /// later slot wins); NONE when none was tapped.
    /// </summary>
    public CT_POLICY Update(bool dialogOpen)
    {
        var tapped = -1;
        for (var i = 0; i < BALLOON_NUM; i++)
        {
            if (!balloon[i].getEnable())
            {
                continue;
            }
            var click = balloon[i].isClick();
            if (dialogOpen)
            {
                continue;
            }
            if (click)
            {
                tapped = i;
            }
            else if (balloonTimer[i] > 0 && --balloonTimer[i] == 0)
            {
                ClearSlot(i);
            }
        }
        if (tapped < 0)
        {
            return CT_POLICY.NONE;
        }
        var policy = balloonPolicy[tapped];
        ClearSlot(tapped);
        return policy;
    }

    public void Clear()
    {
        for (var i = 0; i < BALLOON_NUM; i++)
        {
            ClearSlot(i);
        }
    }

    private void ClearSlot(int slot)
    {
        balloon[slot].setEnable(false, "");
        balloonPolicy[slot] = CT_POLICY.NONE;
        balloonTimer[slot] = -1;
    }
}
