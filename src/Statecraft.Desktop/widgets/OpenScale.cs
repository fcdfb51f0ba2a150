namespace Statecraft.Desktop.Widgets;

/// <summary>
/// The short scale of a dialog opening (from 80 % to full size, easing out) and closing (back down), six frames each.
/// <code>
/// scale.open(); ... scale.update(); using (painter.Scaled(centre, scale.scale)) { ... }
/// if (scale.isClosed) { /* gone */ }
/// </code>
/// </summary>
public sealed class OpenScale
{
    public const int Frames = 6;
    private const float From = 0.8f;

    private int frame = Frames;
    private bool closing = true;

    /// <summary>Closed and its closing animation done (a new one starts closed).</summary>
    public bool isClosed => closing && frame >= Frames;

    /// <summary>Open or opening (the dialog takes input).</summary>
    public bool isOpen => !closing;

    /// <summary>How far open, 0 to 1, eased.</summary>
    public float amount
    {
        get
        {
            var t = (float)frame / Frames;
            var shown = closing ? 1 - t : t;
            return 1 - (1 - shown) * (1 - shown);
        }
    }

    public float scale => From + (1 - From) * amount;

    public void open()
    {
        frame = closing ? Frames - Math.Min(frame, Frames) : frame;
        closing = false;
    }

    public void close()
    {
        if (!closing)
        {
            frame = Frames - Math.Min(frame, Frames);
            closing = true;
        }
    }

    public void update()
    {
        if (frame < Frames)
        {
            frame++;
        }
    }
}
