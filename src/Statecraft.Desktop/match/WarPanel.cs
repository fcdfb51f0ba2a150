/*
 * Keeps the current war, its result and one frame counter, age, from which sounds, dice and texts
 * are timed. setWar opens, refreshes or removes the panel, setResult restarts the counter for the
 * outcome, update advances it and plays the sounds, and draw reads this state without changing the
 * counter. WatchScene calls update once per match frame, so the timing stops on pause and runs
 * faster at higher speeds. Once the outcome has been shown long enough, update clears the war and
 * the panel disappears by itself.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// A war as the onlookers see it: a whistle and the attacker against the defender with their entries, then the
/// dice rolling, a drum roll over the thrown dice and the outcome with a fanfare and cheers for the winner.
/// </summary>
public sealed class WarPanel : IWarView
{
    public static readonly Rectangle Bounds = new(692, 230, 960, 450);

    /// <summary>
    /// Counted from setResult like the other frame numbers, not from the reveal: the outcome stands
    /// from frame 100 up to 270.
    /// </summary>
    private const int ResultFrames = 270;
    private const int RollFrames = 40;
    private const int DrumFrames = 60;
    /// <summary>
    /// 40 + 60 = frame 100, the first at which draw shows win, lose or draw and the reward.
    /// </summary>
    private const int RevealAt = RollFrames + DrumFrames;
    private static readonly Color Band = new(0xC6, 0x3A, 0x34);

    private readonly SceneContext context;
    /// <summary>
    /// Picks the faces shown while the dice tumble; the thrown dice come from WarData, so this has
    /// no say in the outcome.
    /// </summary>
    private readonly Random roll = new(1);
    /// <summary>
    /// Null means no panel: update and draw both return at once.
    /// </summary>
    private WarData? war;
    private WarResult? result;
    private string reward = "";
    /// <summary>
    /// Updates since the war opened or, once there is a result, since setResult.
    /// </summary>
    private int age;

    public WarPanel(SceneContext context)
    {
        this.context = context;
    }

    /// <summary>
    /// Called again for a war already open without a result, it swaps in the new data but neither
    /// whistles nor restarts the opening, so entries can change in place. Data arriving while a
    /// result is shown counts as a new war and cuts that result short. Null removes the panel at
    /// once.
    /// </summary>
    public void setWar(WarData? data)
    {
        if (data != null && (war == null || result != null))
        {
            result = null;
            age = 0;
            context.se.play(SE_TYPE.WHISTLE);
        }
        war = data;
        if (data == null)
        {
            result = null;
        }
    }

    /// <summary>
    /// Sets the war as well, so it works without an earlier setWar. The counter must go back to
    /// zero here, or the roll and drum phases would be skipped after a long wait for entries.
    /// </summary>
    public void setResult(WarData data, WarResult result, string reward)
    {
        war = data;
        this.result = result;
        this.reward = reward;
        age = 0;
        context.se.play(SE_TYPE.DICE);
    }

    public void update()
    {
        if (war == null)
        {
            return;
        }
        age++;
        // Equality makes the sound play once, as the counter passes each value a single time per
        // result.
        if (result != null && age == RollFrames)
        {
            context.se.play(SE_TYPE.DRUM);
        }
        // A draw, where neither side wins, passes without fanfare or cheers.
        if (result != null && age == RevealAt && (result.winsAttack || result.winsDefense))
        {
            context.se.play(SE_TYPE.FANFARE);
            context.se.play(SE_TYPE.CHEERS);
        }
        if (result != null && age > ResultFrames)
        {
            war = null;
            result = null;
        }
    }

    public void draw(Painter painter)
    {
        if (war is not { } data)
        {
            return;
        }
        var texts = TextDataList.getInstance();
        var t = Math.Min(1f, age / 10f);
        // Opening grows the panel over ten updates, for example 0.95 at age 5; with a result it
        // stays at full size, or setResult's reset of age would make it grow again.
        var scale = result == null ? 0.9f + 0.1f * t : 1;
        var panel = Scaled(Bounds, scale);
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 16, 30, 60));
        // Rectangle is a struct, so offsetting this copy leaves the panel where it is.
        var shadowed = panel;
        shadowed.Offset(0, 8);
        painter.Shadow(shadowed, 28, 10, new Color(20, 30, 40, 110));
        var band = new Rectangle(panel.X + 8, panel.Y + 6, panel.Width - 16, 76);
        DialogFrame.draw(context, painter, panel, 28, band, 22, Band);
        var title = texts.getDialogTitleStr(DIALOG_N_KEY.WAR);
        painter.TextCentred(context.fonts.Heading(40), title, band.Center.ToVector2() - new Vector2(0, 4), Color.White, Fonts.NeedsEmbolden(title));

        // Passing null dice while rolling hides the thrown faces, which WarData already holds,
        // until frame 40.
        var rolling = result != null && age < RollFrames;
        DrawSide(painter, data.attack, data.joinAttack.Count, rolling ? null : data.aDice, new Rectangle(panel.X + 40, panel.Y + 100, 380, 250), SideOutcome(true), rolling);
        DrawSide(painter, data.defense, data.joinDefense.Count, rolling ? null : data.dDice, new Rectangle(panel.Right - 420, panel.Y + 100, 380, 250), SideOutcome(false), rolling);
        painter.TextCentred(context.fonts.Heading(56), "VS", new Vector2(panel.Center.X, panel.Y + 170), Band);
        if (result != null && age >= RevealAt && reward.Length > 0)
        {
            var font = context.fonts.Body(28);
            painter.TextCentred(font, TextFit.Ellipsis(font, reward, panel.Width - 80), new Vector2(panel.Center.X, panel.Bottom - 58), NationLook.Ink);
        }
    }

    /// <summary>How a side stands once the dice have spoken; <see cref="Outcome.Pending"/> before.</summary>
    private Outcome SideOutcome(bool attackSide)
    {
        // Keeps the outcome back through the drum roll, although the result is already known.
        if (result == null || age < RevealAt)
        {
            return Outcome.Pending;
        }
        if (!result.winsAttack && !result.winsDefense)
        {
            return Outcome.Draw;
        }
        // Once a draw is ruled out, winsAttack decides for both sides: if it is false, the
        // defender's call compares false with false and gets Win.
        return result.winsAttack == attackSide ? Outcome.Win : Outcome.Lose;
    }

    private void DrawSide(Painter painter, WarUser user, int entries, int[]? dice, Rectangle area, Outcome outcome, bool rolling)
    {
        var icon = context.pictures.get(NationLook.Icon(user.charType));
        var iconArea = new Rectangle(area.X, area.Y, 96, 96);
        if (icon != null)
        {
            painter.Picture(icon, iconArea, Color.White);
        }
        var font = context.fonts.Heading(32);
        painter.Text(font, TextFit.Ellipsis(font, user.name, area.Width - 110), new Vector2(area.X + 108, area.Y + 10), NationLook.Ink, Fonts.NeedsEmbolden(user.name));
        painter.Text(context.fonts.Body(26), "× " + entries, new Vector2(area.X + 108, area.Y + 54), NationLook.Ink);
        // Thrown dice set the count themselves; while rolling there is one die per entry, and
        // before the result a side without dice shows none.
        var count = dice?.Length ?? (rolling ? entries : 0);
        // At most six dice fit: the last ends at 5 * 62 + 58 = 368 of the 380 wide area.
        for (var i = 0; i < count && i < 6; i++)
        {
            // Drawn afresh at each draw call, which is what makes the dice tumble.
            var face = dice != null ? dice[i] : roll.Next(1, 7);
            var die = context.pictures.get("dice_" + Math.Clamp(face, 1, 6));
            if (die != null)
            {
                painter.Picture(die, new Rectangle(area.X + i * 62, area.Y + 118, 58, 58), Color.White);
            }
        }
        if (outcome != Outcome.Pending)
        {
            var label = TextDataList.getInstance().getLabelStr(outcome switch
            {
                Outcome.Win => LABEL_KEY.WAR_WIN,
                Outcome.Lose => LABEL_KEY.WAR_LOSE,
                _ => LABEL_KEY.WAR_DRAW,
            });
            var colour = outcome == Outcome.Win ? NationLook.Gold : new Color(0x6B, 0x70, 0x7A);
            painter.Text(context.fonts.Heading(36), label, new Vector2(area.X, area.Y + 190), colour, Fonts.NeedsEmbolden(label));
        }
    }

    private enum Outcome
    {
        Pending,
        Win,
        Lose,
        Draw,
    }

    /// <summary>
    /// Shrinks around the centre; at 0.9 the 960 by 450 panel is about 864 by 405. Texts and
    /// pictures placed inside keep their size and just follow its edges.
    /// </summary>
    private static Rectangle Scaled(Rectangle r, float scale) =>
        new((int)(r.Center.X - r.Width * scale / 2), (int)(r.Center.Y - r.Height * scale / 2), (int)(r.Width * scale), (int)(r.Height * scale));
}
