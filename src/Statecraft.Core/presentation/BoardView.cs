namespace Statecraft.Core.Presentation;

/// <summary>
/// Where the match scene looks on the board, in view units (one unit is one screen), and where that puts
/// the four repeating background tiles and the facility board. Positions are local: origin at the screen
/// centre, y up.
/// </summary>
public sealed class BoardView
{
    public const float FLICK_SCROLL_DIV_X = 1000;
    public const float FLICK_SCROLL_DIV_Y = 800;
    public const float W_MIN = 1.0f;
    public const float W_MAX = 5.0f;
    public const float H_MIN = 1.0f;
    public const float H_MAX = 4.0f;

    private const float BG_PERIOD = 2;

    public float x = 1.75f;
    public float y = 3.7f;
    public float w = 1920;
    public float h = 1080;

    /// <summary>Scrolls by a flick of (<paramref name="diffX"/> rightward, <paramref name="diffY"/> upward), kept within the bounds.</summary>
    public BgLayout flick(float diffX, float diffY)
    {
        x = Math.Clamp(x - diffX / FLICK_SCROLL_DIV_X, W_MIN, W_MAX);
        y = Math.Clamp(y + diffY / FLICK_SCROLL_DIV_Y, H_MIN, H_MAX);
        return updateBgPos();
    }

    /// <summary>Looks at board position <paramref name="posIndex"/>: 0 and 1 on the left, 2 and 3 on the right; 0 and 3 below.</summary>
    public BgLayout jump(int posIndex)
    {
        x = posIndex < 2 ? 1.75f : 4.25f;
        y = posIndex is 0 or 3 ? 3.7f : 1.2f;
        return updateBgPos();
    }

    public BgLayout updateBgPos() => updateBgPos(x, y, w, h);

    public static BgLayout updateBgPos(float x, float y, float w, float h)
    {
        var a = Reduce(x);
        var b = Reduce(x + 1);
        var c = Reduce(y);
        var d = Reduce(y + 1);
        return new BgLayout(
            [
                ((a - 1) * -w, (c - 1) * h),
                ((b - 1) * -w, (c - 1) * h),
                ((a - 1) * -w, (d - 1) * h),
                ((b - 1) * -w, (d - 1) * h),
            ],
            ((1.75f - x) * w, -(4 - y) * h));
    }

    private static float Reduce(float v)
    {
        while (v >= BG_PERIOD)
        {
            v -= BG_PERIOD;
        }
        return v;
    }
}
