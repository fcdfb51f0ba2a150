/*
 * Runs the tutorial controller frame by frame on fake views. One test plays the whole shipped
 * script in skip mode and checks the match it leaves behind; the other feeds a tiny script and
 * counts the message lines shown after each frame. Both go through TutorialRun, which seats the
 * players, builds the controller and calls init before the first update. The fakes are the test's
 * way in and out: Skip passes a press to the controller, while Box and Dialogs record what it did.
 */
using Statecraft.Core.Tests.Presentation;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Tutorial;

public sealed class TutorialRunTests
{
    [Fact]
    public void The_whole_script_runs_in_skip_mode_to_its_end_state()
    {
        var run = new TutorialRun();
        // One press is enough for the whole run: the fake clears it when read, and the test does
        // not press again.
        run.Skip.Pressed = true;
        var frames = 0;
        (int Money, int People)? warGain = null;
        var done = false;
        // The frame limit turns a script that waits forever into a failed assertion naming the
        // line and state where it stuck.
        while (!done && frames < 20000)
        {
            // State and amounts are read before the update, because the update that leaves
            // WAR_WAIT is also the one whose changes are measured.
            var waited = run.Controller.stat;
            var (human, loser) = (run.Controller.gs.users[0], run.Controller.gs.users[1]);
            var (cash, people, owed) = (human.cash, human.nonWorkers + human.totalWorkers, loser.gbs.Sum(b => b.money));
            done = run.Controller.update(false);
            if (waited == TUTO_T.WAR_WAIT && run.Controller.stat != TUTO_T.WAR_WAIT)
            {
                // The rise in the human's cash and the rise in the loser's gbs money are added, so
                // the split between them does not matter: 400 and 200 would give the same 600 as
                // 600 and 0. People are counted as workers and non-workers together, so moving
                // someone between the two is no gain.
                warGain = (human.cash - cash + loser.gbs.Sum(b => b.money) - owed, human.nonWorkers + human.totalWorkers - people);
            }
            frames++;
        }

        // Checked first, since the end state below means nothing if the script did not finish.
        Assert.True(done, $"stuck at line {run.Controller.index} ({run.Controller.stat}) after {frames} frames");
        var gs = run.Controller.gs;
        var me = gs.users[0];
        Assert.Equal(9, gs.turnCounter);
        Assert.Equal([CT_S_FAC.BOWLING, CT_S_FAC.HOT_SPRING_RYOKAN], me.sBuilt.Select(b => b.data.getSFacType()));
        Assert.True(me.sBuilt[0].isOperation());
        Assert.DoesNotContain(CT_EVENT.HOT_SPRING, me.hand.events);
        Assert.DoesNotContain(CT_POLICY.WAR, me.hand.policies);
        Assert.Null(gs.warData);
        Assert.Equal("attack", run.Dialogs.Free.War.Outcome);
        Assert.Equal((600, 12), warGain);
        Assert.Equal(DIALOG_TYPE.NONE, run.Controller.dc.type);
    }

    /// <summary>Explanation lines appear 3 frames apart; a tap during the first wait brings all the following ones at once.</summary>
    [Theory]
    [InlineData(-1, new[] { 1, 1, 1, 2, 2, 2, 3 })]
    [InlineData(1, new[] { 1, 3, 3, 3, 3, 3, 3 })]
    public void Explanation_lines_follow_each_other_or_all_come_with_a_tap(int tapFrame, int[] linesShown)
    {
        // Three messages in one block, each line with five tab-separated cells. Untapped, they
        // appear in frames 0, 3 and 6. A tap in frame 1 falls into the first wait and brings the
        // other two, so the count jumps from 1 to 3.
        var script = "BEGIN\t\t\t\t\n" + string.Concat(Enumerable.Repeat("MSG\tja\ten\tfr\tzh\n", 3)) + "WAIT\t\t\t\t\nEND\t\t\t\t\n";
        var run = new TutorialRun(new TutorialDataList(TutorialDataList.parse(script)));

        var shown = new List<int>();
        for (var frame = 0; frame < linesShown.Length; frame++)
        {
            // A tapFrame of -1 matches no frame, which makes it the row without a tap.
            run.Controller.update(frame == tapFrame);
            shown.Add(run.Box.Lines);
        }

        Assert.Equal(linesShown, shown);
    }

    /// <summary>A tutorial on fake views with the real texts (and by default the real script), seat 0 human against three CPU players.</summary>
    private sealed class TutorialRun
    {
        public readonly FakeDialogs Dialogs = new();
        public readonly FakeButton Skip = new();
        public readonly Box Box = new();
        public readonly TutorialController Controller;

        public TutorialRun(TutorialDataList? script = null)
        {
            var store = new DataDirectoryStore(ResourceStore.DefaultRoot);
            var texts = new TextDataList(store, LANGUAGE.ENGLISH);
            var device = new LocalDevice(texts, CardList.getInstance());
            device.cd.setSingle();
            var ps = device.ps;
            ps.reset();
            ps.addUser(0);
            ps.setCharacter(0, CHAR_TYPE.GREEN);
            ps.setCurrCharType(CHAR_TYPE.GREEN);
            // The CPU seats are filled last, from the characters that remain once the human has
            // taken GREEN.
            ps.setCharacterRemainForCpu(USER_TYPE.CPU);
            Controller = new TutorialController(device.cd, ps, device.gd, device.chars, texts, device.cards, device.settings, script ?? TutorialDataList.load(store), null, null);
            // One Board object serves five of the views, while the dialogs that the script works
            // through have fakes of their own. Free adds its views to the same builder before the
            // group is built.
            var group = Dialogs.Free.AddTo(new ViewGroup.Builder()
                .setBuiltsGroup(Dialogs.Board)
                .setTurnInfo(Dialogs.Board)
                .setUserInfoList(Dialogs.Board)
                .setOtherPlayerMessage(Dialogs.Board)
                .setTurnMessage(Dialogs.Board)
                .setEventDialog(Dialogs.Event)
                .setMoneyReportDialog(Dialogs.Money)
                .setPeopleIncDialog(Dialogs.PeopleInc)
                .setPeopleDecDialog(Dialogs.PeopleDec)
                .setFacUpgradeDialog(new UpgradeView()))
                .build();
            Controller.init(new TutorialViews(group, Box, new Arrow(), Skip));
        }
    }

    /// <summary>
    /// A press lasts for one reading: isClick returns it and clears it, so a test that needs a
    /// second click has to set Pressed again.
    /// </summary>
    internal sealed class FakeButton : ISkipButtonView
    {
        public bool Pressed;
        public string Caption = "";

        public bool getEnable() => true;

        public void setEnable(bool enable)
        {
        }

        public bool isClick()
        {
            var pressed = Pressed;
            Pressed = false;
            return pressed;
        }

        public void playSe()
        {
        }

        public void setString(string str) => Caption = str;
    }

    /// <summary>
    /// Counts lines instead of keeping their text; clearText sets the count back to 0, so Lines is
    /// what the box shows at the moment, not a total.
    /// </summary>
    private sealed class Box : ITutorialMessageView
    {
        public int Lines;

        public void setEnable(bool enabled)
        {
        }

        public void addText(string str) => Lines++;

        public void clearText() => Lines = 0;
    }

    private sealed class Arrow : ITutorialArrowView
    {
        public void point(TI_T target, bool mirrored)
        {
        }

        public void hide()
        {
        }
    }

    /// <summary>
    /// An upgrade dialog in which nobody chooses: it remembers whether ok is clickable and ignores
    /// the rest of what it is given.
    /// </summary>
    private sealed class UpgradeView : IFacUpgradeDialogView
    {
        private bool ok;

        public void setEnable(bool enabled)
        {
        }

        public void setRate(float rate)
        {
        }

        public void setLandRate(float rate)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setOkLabel(string label)
        {
        }

        public void setTab(string t1, string t2, string t3)
        {
        }

        public void setLabel(string row1, string row2, string cost, string worker, string income)
        {
        }

        public void setCharData(CharData data)
        {
        }

        public void setList(List<FacCardData>[] before, List<FacCardData>[] after)
        {
        }

        public void setOkClickable(bool clickable) => ok = clickable;

        public bool getOkClickable() => ok;

        /// <summary>
        /// Reports no event in every frame, with -1 for both out values as no row is picked.
        /// </summary>
        public COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex)
        {
            (rType, rIndex) = (-1, -1);
            return COMMON_DIALOG_EVENT.NONE;
        }
    }
}
