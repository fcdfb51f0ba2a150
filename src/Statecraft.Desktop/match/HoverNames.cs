/*
 * Shows a tooltip once the pointer has rested on the same facility or player for long enough. The
 * scene calls update each frame with whatever lies under the pointer, or with nulls while a dialog
 * is open, and draw later reads the target, frame count, text and position that update left
 * behind. The text is composed only when the target changes, so figures that change during a hover
 * appear after the pointer leaves and returns.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// What the pointer rests on, named after a short while: a facility with what it does, a player with the
/// figures its card shows as icons.
/// </summary>
public sealed class HoverNames(SceneContext context, TextDataList texts)
{
    /// <summary>
    /// Counted in update calls: a change of target resets the count to 0 and the same call raises
    /// it to 1, so the 24th call in a row on one target is the first to show the tooltip.
    /// </summary>
    private const int DelayFrames = 24;
    private const float DescriptionWidth = 560;

    private object? over;
    private Vector2 at;
    private int frames;
    private string text = "";

    /// <summary>A player's figures go beside the player cards, a facility's text above the pointer.</summary>
    public void update(Vector2 at, BuiltData? built, UserData? user)
    {
        // A facility wins over a player when both are given; the comparison below is by reference,
        // so another object with equal contents restarts the wait.
        object? now = (object?)built ?? user;
        if (now != over)
        {
            over = now;
            frames = 0;
            text = built != null ? Facility(built) : user != null ? Player(user) : "";
        }
        frames++;
        // Runs every frame, so the tooltip follows the pointer even though its text stays fixed.
        this.at = user != null ? new Vector2(UserInfoList.Left + UserInfoList.Width + 220, at.Y + 110) : at - new Vector2(0, 16);
    }

    public void draw(Painter painter)
    {
        if (over != null && frames >= DelayFrames)
        {
            Tooltip.draw(context, painter, text, at);
        }
    }

    private string Facility(BuiltData built)
    {
        var font = context.fonts.Body(24);
        // Line breaks in the description become spaces first, so that only the wrapping to
        // DescriptionWidth decides where lines end.
        return built.data.getTitle() + "\n" + string.Join("\n", TextFit.Wrap(font, built.data.getDescription().Replace('\n', ' '), DescriptionWidth, 5));
    }

    private string Player(UserData user) => string.Join("\n",
        user.name,
        Line(LABEL_KEY.CASH, user.cash + "G"),
        Line(LABEL_KEY.INCOME, "+" + user.totalIncome + "G"),
        Line(LABEL_KEY.WORKER, user.totalWorkers.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        Line(LABEL_KEY.N_WORKER, user.nonWorkers.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        Line(LABEL_KEY.HAND, (user.hand.sFacs.Count + user.hand.lFacs.Count + user.hand.npFacs.Count + user.hand.policies.Count).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        Line(LABEL_KEY.GOVERNMENT_BOND, user.gbs.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private string Line(LABEL_KEY key, string value) => texts.getLabelStr(key) + ": " + value;
}
