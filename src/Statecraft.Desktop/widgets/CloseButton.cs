/*
 * Takes taps on a round button and eases its hover look. Dialog calls update and reads isClick
 * straight after; while it skips update, draw fades the hover instead.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>The round close button in a dialog's header corner: a light disc with a cross in the header's colour.</summary>
public sealed class CloseButton
{
    private float hover;
    private bool updated;

    public CloseButton(Rectangle bounds)
    {
        this.bounds = bounds;
    }

    public Rectangle bounds { get; }

    public bool isClick { get; private set; }

    public void update(WidgetInput input)
    {
        updated = true;
        isClick = input.takeTap(bounds);
        // Covers a quarter of the remaining distance per update: 0, 0.25, 0.4375 and so on towards
        // 1.
        hover += ((input.hovers(bounds) ? 1 : 0) - hover) * 0.25f;
    }

    public void draw(Painter painter, Color colour)
    {
        // Same rate as the easing in update, so the highlight fades evenly whether or not update
        // runs.
        if (!updated)
        {
            hover *= 0.75f;
        }
        updated = false;
        var centre = bounds.Center.ToVector2();
        // Full hover enlarges only the drawn disc, by 8%; the tap area stays at bounds.
        var radius = bounds.Width / 2f * (1 + 0.08f * hover);
        painter.Disc(centre + new Vector2(0, 3), radius, new Color(0, 0, 0, 50));
        painter.Disc(centre, radius, Color.Lerp(ButtonStyle.Cream, Color.White, hover));
        var arm = radius * 0.42f;
        var ink = Color.Lerp(colour, Color.Black, 0.25f);
        painter.Line(centre + new Vector2(-arm, -arm), centre + new Vector2(arm, arm), 6, ink);
        painter.Line(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), 6, ink);
    }
}
