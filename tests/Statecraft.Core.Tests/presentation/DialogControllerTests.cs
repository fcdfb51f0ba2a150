/*
 * Checks the order in which the dialog controller shows, queues and replaces dialogs. Each case is
 * a small script that the test splits into steps and turns into calls on the controller of a local
 * device, with fake dialogs and a recording owner connected first through init. The end state is
 * written as one string, so that the open dialog, the queue and the wait request are compared
 * together. The fakes then confirm that what is on screen agrees with the controller's type.
 */
using Statecraft.Core.Tests.Device;

namespace Statecraft.Core.Tests.Presentation;

public class DialogControllerTests
{
    /// <summary>
    /// Steps separated by ";": "open K", "next K", "interrupt K", "sync K" (after the host's sync), "close",
    /// "back", "open K back J" (a record whose previous dialog is J), "timer" (the event countdown). The
    /// result is the open kind, the queued kinds in brackets and "wait" when the owner was asked to wait.
    /// </summary>
    [Theory]
    [InlineData("open MONEY_REPORT; next PEOPLE_INC; next MESSAGE; close", "PEOPLE_INC [MESSAGE]")]
    [InlineData("open MONEY_REPORT; next PEOPLE_INC; next MESSAGE; close; close", "MESSAGE []")]
    [InlineData("open MONEY_REPORT; next PEOPLE_INC; close; close", "NONE []")]
    [InlineData("next MESSAGE", "MESSAGE []")]
    [InlineData("open MONEY_REPORT; next PEOPLE_INC; interrupt MESSAGE", "MESSAGE [PEOPLE_INC]")]
    [InlineData("open MONEY_REPORT; next PEOPLE_INC; interrupt MESSAGE; close", "PEOPLE_INC []")]
    [InlineData("sync MESSAGE", "MESSAGE [] wait")]
    [InlineData("open MONEY_REPORT; sync MESSAGE", "MONEY_REPORT [MESSAGE] wait")]
    [InlineData("open PEOPLE_DEC back MONEY_REPORT; back", "MONEY_REPORT []")]
    [InlineData("open MONEY_REPORT; next MESSAGE; interrupt PEOPLE_DEC; back", "MESSAGE []")]
    [InlineData("open BUY; next MESSAGE", "MESSAGE []")]
    [InlineData("open MONEY_REPORT; next BUY; next PEOPLE_INC; close", "PEOPLE_INC []")]
    public void The_dialogs_open_queue_interrupt_wait_and_go_back(string steps, string expected)
    {
        var screen = new FakeDialogs();
        using var device = new LocalDevice(ScreenDevice.Texts, CardList.getInstance());
        var gs = device.gc.getGameState();
        var ui = new RecordingUI(gs);
        var dc = device.ui.dc;
        dc.init(ui, screen.Group);
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries))
        {
            var words = step.Split(' ');
            var record = new DcDataStack(gs.users[0]);
            // Four words occur just in "open K back J": the record then carries J as the dialog to
            // go back to, with a record of its own for showing it.
            if (words.Length == 4)
            {
                record.prev = Enum.Parse<DIALOG_TYPE>(words[3]);
                record.ds = new DcDataStack(gs.users[0]);
            }
            // "close" and "back" name no dialog, so their kind stays NONE and is not used.
            var kind = words.Length > 1 ? Enum.Parse<DIALOG_TYPE>(words[1]) : DIALOG_TYPE.NONE;
            switch (words[0])
            {
                case "open":
                    dc.displayDialog(kind, record);
                    break;
                // With nothing open, a queued dialog opens at once. A BUY that is open or queued
                // does not hold up the others here: the next one is shown in its place.
                case "next":
                    dc.nextDialog(kind, record);
                    break;
                // The interrupting dialog takes the place of the open one, which is dropped, while
                // the queue stays: closing MESSAGE leads to PEOPLE_INC, not back to MONEY_REPORT.
                case "interrupt":
                    dc.interruptDialog(kind, record);
                    break;
                // Opens at once or queues behind an open dialog, and asks the owner to wait in
                // both cases.
                case "sync":
                    dc.displayDialogAfterSync(kind, record);
                    break;
                // Showing NONE is how a dialog is closed; the first queued one then opens, if
                // there is one.
                case "close":
                    dc.displayDialog(DIALOG_TYPE.NONE, null);
                    break;
                // Without a previous dialog in the record, going back moves on to the queue, as in
                // the case that ends on MESSAGE.
                case "back":
                    dc.displayPrevDialog();
                    break;
            }
        }
        var result = $"{dc.type} [{string.Join(",", dc.next.Select(d => d.type))}]" + (ui.Waits ? " wait" : "");
        Assert.Equal(expected, result);
        Assert.Equal(dc.type == DIALOG_TYPE.MONEY_REPORT, screen.Money.IsShown);
        Assert.Equal(dc.type == DIALOG_TYPE.MESSAGE, screen.Message.IsShown);
        Assert.Equal(dc.type == DIALOG_TYPE.PEOPLE_DEC, screen.PeopleDec.IsShown);
    }
}
