/*
 * Draws the turn plate and reports when the player ends the turn. The caller sets the label, turn
 * text and seconds; nothing here counts time down. update polls the button and keeps a press in a
 * flag until finishedTurn collects it, so the two need not run in step. Visibility and the
 * button's availability are separate switches, and the button works only with both on.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>The turn plate under the player cards: the turn, the seconds left when turns are timed, and the finish-turn button while it may be pressed.</summary>
public sealed class TurnInfo : ITurnInfoView
{
    public static readonly Rectangle Bounds = new(24, 756, 400, 84);

    private readonly SceneContext context;
    private readonly Button finish;
    private bool enabled;
    /// <summary>
    /// Decides only whether the seconds are drawn; the turn text shows either way.
    /// </summary>
    private bool timed;
    private bool clickable;
    private string prefix = "";
    private string suffix = "";
    private string turn = "";
    private int sec;
    /// <summary>
    /// A press seen by update and not yet collected by finishedTurn.
    /// </summary>
    private bool finished;

    public TurnInfo(SceneContext context)
    {
        this.context = context;
        finish = new Button(context, new Rectangle(Bounds.Right - 150, Bounds.Y + 12, 138, 60), ButtonStyle.Primary(new Color(0x2F, 0x80, 0xED)), 24);
    }

    public void setMode(bool isAll) => timed = isAll;

    public void setLabel(string prefix, string suffix, string fTurn)
    {
        this.prefix = prefix;
        this.suffix = suffix;
        finish.setString(fTurn);
    }

    public void setRemainSec(string turn, int sec)
    {
        this.turn = turn;
        this.sec = sec;
    }

    public bool finishedTurn()
    {
        // A stored press counts even if the button has been made unclickable since; the button
        // itself is asked only while clickable. Reading clears the stored press.
        var pressed = finished || (clickable && finish.isClick());
        finished = false;
        return pressed;
    }

    /// <summary>The finish-turn button, for the keyboard focus; it can take the focus only while it may be pressed.</summary>
    public Button finishButton => finish;

    public void setClickableFinishButton(bool enabled)
    {
        // Both flags must change together: clickable gates the drawing and polling here, while the
        // button's own enabled goes with it to whoever holds finishButton.
        clickable = enabled;
        finish.enabled = enabled;
    }

    public void setEnable(bool enabled) => this.enabled = enabled;

    public void update(PointerTracker pointer)
    {
        if (enabled && clickable)
        {
            finish.update(pointer);
            // Or-ing keeps an earlier press alive through later frames without a click.
            finished |= finish.isClick();
        }
    }

    public void draw(Painter painter)
    {
        if (!enabled)
        {
            return;
        }
        painter.Shadow(Bounds, 22, 5, new Color(20, 30, 40, 90));
        painter.RoundedOutlined(Bounds, 22, new Color(0x33, 0x3A, 0x56), NationLook.Gold, 3);
        var icon = context.pictures.get("icon_turn");
        if (icon != null)
        {
            painter.Picture(icon, new Rectangle(Bounds.X + 16, Bounds.Y + 14, 56, 56), Color.White);
        }
        var font = context.fonts.Heading(38);
        painter.Text(font, turn, new Vector2(Bounds.X + 86, Bounds.Center.Y - font.LineHeight / 2f), Color.White, Fonts.NeedsEmbolden(turn));
        if (timed)
        {
            var small = context.fonts.Body(24);
            // The seconds go between the two label parts with no blanks added, so any spacing must
            // come from setLabel.
            var text = prefix + sec.ToString(CultureInfo.InvariantCulture) + suffix;
            painter.Text(small, text, new Vector2(Bounds.X + 250, Bounds.Center.Y - small.LineHeight / 2f), Color.White);
        }
        if (clickable)
        {
            finish.draw(painter);
        }
    }
}
