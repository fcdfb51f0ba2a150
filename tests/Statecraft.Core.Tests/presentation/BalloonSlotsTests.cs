/*
 * Checks the two balloon slots that announce policies. Notify fills a slot or restarts its timer,
 * and each Update call is one frame that counts timers down, handles taps and hides finished
 * balloons. The fake balloons record what the slots show.
 */
namespace Statecraft.Core.Tests.Presentation;

public class BalloonSlotsTests
{
    private readonly FakeViews views = new();
    private readonly BalloonSlots slots;

    public BalloonSlotsTests()
    {
        slots = new BalloonSlots(views.Balloon1, views.Balloon2);
    }

    /// <summary>
    /// Runs n frames and ignores the policy Update returns for a tap.
    /// </summary>
    private void Frames(int n, bool dialogOpen = false)
    {
        for (var i = 0; i < n; i++)
        {
            slots.Update(dialogOpen);
        }
    }

    [Fact]
    public void The_same_policy_again_only_restarts_its_timer()
    {
        slots.Notify(CT_POLICY.SPY, "Spy");
        Frames(100);

        slots.Notify(CT_POLICY.SPY, "Spy");

        // After 100 frames the timer is back at 600, and the second slot stays empty.
        Assert.Equal((CT_POLICY.SPY, 600), (slots.PolicyAt(0), slots.TimerAt(0)));
        Assert.Equal(CT_POLICY.NONE, slots.PolicyAt(1));
    }

    /// <summary>
    /// With 10 frames between, slot 0 has 590 left against 600 and gives way. With none, both have
    /// 600 and slot 1 gives way.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(0, 1)]
    public void With_both_slots_up_the_one_closer_to_its_end_is_replaced_slot_1_on_a_tie(int framesBetween, int replaced)
    {
        slots.Notify(CT_POLICY.SPY, "Spy");
        Frames(framesBetween);
        slots.Notify(CT_POLICY.WAR, "War");

        slots.Notify(CT_POLICY.PATENT, "Patent");

        Assert.Equal(CT_POLICY.PATENT, slots.PolicyAt(replaced));
        // The old balloon is hidden before the new text is shown.
        Assert.Contains(replaced == 0 ? "balloon1.setEnable(False, )" : "balloon2.setEnable(False, )", views.Log);
        Assert.Equal("Patent", (replaced == 0 ? views.Balloon1 : views.Balloon2).Text);
    }

    [Fact]
    public void A_balloon_goes_after_600_frames_without_a_dialog_and_a_tap_takes_it_at_once()
    {
        slots.Notify(CT_POLICY.SPY, "Spy");
        slots.Notify(CT_POLICY.WAR, "War");
        // Frames with a dialog open do not count, so the 599 that follow leave exactly one.
        Frames(50, dialogOpen: true);
        Frames(599);
        Assert.True(views.Balloon1.getEnable());

        views.Balloon2.Clicked = true;
        // This is the 600th counted frame: the tap on balloon 2 returns its policy while balloon 1
        // runs out in the same call.
        Assert.Equal(CT_POLICY.WAR, slots.Update(false));
        Assert.False(views.Balloon2.getEnable());
        Assert.False(views.Balloon1.getEnable());
        Assert.Equal(CT_POLICY.NONE, slots.PolicyAt(0));
    }
}
