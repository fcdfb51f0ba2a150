using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// The event cards with their copies: in a match in three tabs (all, still to come, drawn); on the title screen
/// one list of a card set's deck with the set switch.
/// </summary>
public sealed class EventListDialogView : ListDialogView, IEventListDialogView
{
    public static readonly Color Colour = new(0xE8, 0xB9, 0x23);

    private readonly Button? mode;
    private string modeText = "";
    private bool modeChanged;

    /// <param name="withMode">The title screen's list: one tab and the card-set switch.</param>
    public EventListDialogView(SceneContext context, ModalLayer modal, bool withMode)
        : base(context, modal, DialogWidth.Medium, 660, Colour, withMode ? 1 : 3, closable: true, reserveBelow: withMode ? 0 : NoButtons)
    {
        if (withMode)
        {
            mode = addButton("");
        }
    }


    public void setTab(string t1, string t2, string t3) => setTabLabels(t1, t2, t3);

    public void setLabel(string row1, string row2)
    {
        for (var t = 0; t < headers.Length; t++)
        {
            headers[t] = [row2];
        }
    }

    public void setMode(string text, string label)
    {
        modeText = text;
        mode?.setString(label);
    }

    public bool isModeChange(bool isTap)
    {
        var changed = modeChanged;
        modeChanged = false;
        return changed;
    }

    public void setList(List<EventCardNumSet>[] events)
    {
        for (var t = 0; t < events.Length && t < rows.Length; t++)
        {
            setRows(t, events[t].Select(e => ViewText.Event(e.data, e.num)).ToList());
        }
        openTab(0, -1);
    }

    public bool isClosedDialog(bool isTap) => takeCancel();

    protected override void updateMore(WidgetInput input)
    {
        if (mode?.isClick() == true)
        {
            modeChanged = true;
        }
    }

    protected override void drawBody(Painter painter)
    {
        base.drawBody(painter);
        ModeLine.draw(context, painter, frame, modeText);
    }
}
