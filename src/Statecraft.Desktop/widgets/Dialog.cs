using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// The base of every dialog: its <see cref="DialogFrame"/>, the button row (the first button added is the
/// primary, filled, on the right; the others are outlined, leftwards), the close button, the keyboard focus
/// and the open and close scale. Enter presses the focused button, else the primary; Escape or the close
/// button call <see cref="cancel"/>. Show it through a <see cref="ModalLayer"/>.
/// <code>
/// sealed class AskDialog : Dialog
/// {
///     private readonly Button yes;
///     public AskDialog(SceneContext c) : base(c, DialogWidth.Small, 160, colour, title, closable: true)
///     {
///         yes = addButton(texts.getLabelStr(LABEL_KEY.YES));
///         addButton(texts.getLabelStr(LABEL_KEY.NO));
///     }
///     protected override void updateBody(WidgetInput input) { if (yes.isClick()) { ...; close(); } }
///     protected override void drawBody(Painter painter) { /* inside frame.body, under widgets added with add() */ }
/// }
/// </code>
/// </summary>
public abstract class Dialog
{
    private const float ButtonFontSize = 36;

    private readonly List<Button> buttons = [];
    private readonly List<IWidget> widgets = [];
    private bool focusOrdered;
    private readonly OpenScale scale = new();
    private readonly CloseButton? closer;

    protected Dialog(SceneContext context, DialogWidth width, int bodyHeight, Color colour, string title, bool closable)
    {
        this.context = context;
        this.colour = colour;
        this.title = title;
        frame = new DialogFrame(width, bodyHeight);
        closer = closable ? new CloseButton(frame.close) : null;
    }

    public DialogFrame frame { get; }

    /// <summary>A closable dialog's close button is shown and answers (Escape still reaches <see cref="cancel"/>); off while it may not be left.</summary>
    public bool closeShown { get; set; } = true;

    public Color colour { get; }

    public string title { get; set; }

    /// <summary>Open or opening: the dialog takes the input.</summary>
    public bool isOpen => scale.isOpen;

    /// <summary>Closed and its closing scale finished.</summary>
    public bool isClosed => scale.isClosed;

    /// <summary>How far open (0 to 1): the veil behind follows it.</summary>
    public float openAmount => scale.amount;

    protected SceneContext context { get; }

    protected FocusManager focus { get; } = new();

    /// <summary>The content reads Enter itself instead of pressing the focused or primary button.</summary>
    protected virtual bool takesEnter => false;

    /// <summary>The primary button, once one is added.</summary>
    protected Button? primary => buttons.Count > 0 ? buttons[0] : null;

    /// <summary>The dialog has its own close button (at <see cref="DialogFrame.close"/>).</summary>
    public bool hasCloseButton => closer != null;

    /// <summary>The buttons of the bottom row, in the order they were added.</summary>
    public IReadOnlyList<Button> rowButtons => buttons;

    /// <summary>The dialog's widgets of a kind, for whatever points at them from outside.</summary>
    public IEnumerable<T> widgetsOf<T>() => widgets.OfType<T>();

    public void open() => scale.open();

    public void close() => scale.close();

    /// <summary>One frame; the dialog takes the whole input while it is on top.</summary>
    public void update(WidgetInput input)
    {
        scale.update();
        if (!scale.isOpen)
        {
            input.block();
            return;
        }
        var closed = false;
        if (closer != null && closeShown)
        {
            closer.update(input);
            closed = closer.isClick;
        }
        foreach (var widget in widgets)
        {
            widget.update(input);
        }
        foreach (var button in buttons)
        {
            button.update(input);
        }
        OrderFocus();
        focus.update(input);
        if (!takesEnter && input.takeKey(Keys.Enter))
        {
            primary?.press();
        }
        if (input.takeKey(Keys.Escape) || closed)
        {
            cancel();
        }
        if (scale.isOpen)
        {
            updateBody(input);
        }
        input.block();
    }

    public void draw(Painter painter)
    {
        using (painter.Scaled(frame.panel.Center.ToVector2(), scale.scale))
        {
            frame.draw(context, painter, colour, title);
            if (closeShown)
            {
                closer?.draw(painter, colour);
            }
            drawBody(painter);
            foreach (var widget in widgets)
            {
                widget.draw(painter);
            }
            foreach (var button in buttons)
            {
                button.draw(painter);
            }
        }
    }

    /// <summary>Adds a button to the row: the first is the primary (filled in the dialog's colour), the rest are outlined.</summary>
    protected Button addButton(string caption)
    {
        var style = buttons.Count == 0 ? ButtonStyle.Primary(colour) : ButtonStyle.Secondary(colour);
        var button = new Button(context, Rectangle.Empty, style, ButtonFontSize);
        button.setString(caption);
        buttons.Add(button);
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].bounds = frame.buttonSlot(i, buttons.Count);
        }
        return button;
    }

    /// <summary>Escape or the close button: closes the dialog when it has a close button; override to answer otherwise.</summary>
    protected virtual void cancel()
    {
        if (closer != null)
        {
            close();
        }
    }

    /// <summary>The body's widgets and the reactions to this frame's clicks; keys the focus did not use are still in <paramref name="input"/>.</summary>
    protected virtual void updateBody(WidgetInput input)
    {
    }

    /// <summary>Draws what the body's widgets do not, inside <see cref="DialogFrame.body"/>, under them.</summary>
    protected virtual void drawBody(Painter painter)
    {
    }

    /// <summary>
    /// Adds a body widget: updated before the buttons and the keys each frame (so its per-frame flags cover both),
    /// drawn over <see cref="drawBody"/>, and in the focus order in the order added, before the buttons.
    /// </summary>
    protected T add<T>(T widget)
        where T : IWidget
    {
        widgets.Add(widget);
        return widget;
    }

    /// <summary>The focus order: the body's widgets as added, then the buttons from the left.</summary>
    private void OrderFocus()
    {
        if (focusOrdered)
        {
            return;
        }
        focusOrdered = true;
        foreach (var widget in widgets.OfType<IFocusable>().Concat(Enumerable.Reverse(buttons)))
        {
            focus.add(widget);
        }
    }
}
