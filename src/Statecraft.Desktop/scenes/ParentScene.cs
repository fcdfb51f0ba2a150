using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Scenes;

/// <summary>
/// The base of every scene: fades counted in frames (a black veil over the scene), the frame's pointer
/// input (tap, flick, position, movement) and the tap rings. The scene manager steps the current scene
/// once per frame and draws it.
/// </summary>
public abstract class ParentScene
{
    private static readonly Color Veil = Color.Black;

    private readonly PointerTracker pointer = new();
    private readonly WidgetInput widgetInput;
    private readonly TapEffects taps = new();
    private int fadeTotal;
    private int fadeElapsed;
    private bool fadingOut;
    private string? nextScene;

    protected ParentScene(SceneContext context)
    {
        this.context = context;
        widgetInput = new WidgetInput(pointer);
    }

    protected SceneContext context { get; }

    /// <summary>Released this frame without having moved (never during a fade).</summary>
    public bool isTap => pointer.isTap;

    /// <summary>Dragging this frame; <see cref="diffX"/>, <see cref="diffY"/> hold the frame's movement.</summary>
    public bool isFlick => pointer.isFlick;

    /// <summary>Where the pointer is held, or where this frame's tap was, in virtual pixels.</summary>
    public Vector2 touchPosition => pointer.touchPosition;

    /// <summary>Rightward movement of a flick this frame, in virtual pixels.</summary>
    public float diffX => pointer.diffX;

    /// <summary>Downward movement of a flick this frame, in virtual pixels.</summary>
    public float diffY => pointer.diffY;

    /// <summary>The whole pointer state, for widgets (hover, press).</summary>
    public PointerTracker input => pointer;

    /// <summary>The frame's pointer, keys and wheel as widgets share them (see <see cref="WidgetInput"/>); keys left untaken go back to the window (Escape asks to quit).</summary>
    public WidgetInput ui => widgetInput;

    /// <summary>The opacity of the black veil this frame: 1 at the start of a fade-in and at the end of a fade-out.</summary>
    public float fadeOpacity => fadeTotal == 0
        ? (fadingOut ? 1 : 0)
        : fadingOut ? (float)fadeElapsed / fadeTotal : 1 - (float)fadeElapsed / fadeTotal;

    internal SceneManager? manager { get; set; }

    /// <summary>A fade is running.</summary>
    public bool isFade() => fadingOut || fadeElapsed < fadeTotal;

    /// <summary>Lifts the veil over <paramref name="count"/> frames (0 shows the scene at once).</summary>
    public void fadeIn(int count)
    {
        fadingOut = false;
        nextScene = null;
        fadeTotal = Math.Max(0, count);
        fadeElapsed = 0;
    }

    /// <summary>Lowers the veil over <paramref name="count"/> frames, then loads the scene named <paramref name="scene"/>.</summary>
    public void fadeOut(int count, string scene)
    {
        fadingOut = true;
        nextScene = scene;
        fadeTotal = Math.Max(0, count);
        fadeElapsed = 0;
    }

    /// <summary>Called once when the scene becomes the current one.</summary>
    public virtual void start()
    {
    }

    /// <summary>Called once when another scene replaces this one: the place to free what the scene made.</summary>
    public virtual void end()
    {
    }

    /// <summary>One frame of the scene, after the base has read the input.</summary>
    protected abstract void update();

    /// <summary>Draws the scene on the virtual screen; the base adds the tap rings and the veil.</summary>
    protected abstract void draw(Painter painter);

    /// <summary>One frame: a finished fade-out loads its scene; else the fade advances, the input is read (and ignored during a fade), then the scene's own frame. Answers the keys the scene left.</summary>
    internal IReadOnlyList<Keys> step(bool down, Vector2 at, KeyFrame? keys = null)
    {
        widgetInput.begin(keys ?? KeyFrame.None);
        if (fadingOut && fadeElapsed >= fadeTotal && nextScene != null)
        {
            var name = nextScene;
            nextScene = null;
            manager?.load(name);
            return [];
        }
        if (fadeElapsed < fadeTotal)
        {
            fadeElapsed++;
        }
        pointer.update(down, at);
        if (isFade())
        {
            pointer.reset();
            widgetInput.block();
        }
        if (pointer.isTap)
        {
            taps.add(pointer.touchPosition);
        }
        taps.update();
        update();
        return widgetInput.pending;
    }

    internal void render(Painter painter)
    {
        draw(painter);
        taps.draw(painter);
        var veil = fadeOpacity;
        if (veil > 0)
        {
            painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), Painter.Fade(Veil, veil));
        }
    }

    /// <summary>Drops a press in progress: something on top took the pointer.</summary>
    internal void releaseInput() => pointer.reset();
}
