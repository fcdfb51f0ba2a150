namespace Statecraft.Core.Presentation;

/// <summary>A dialog of tabbed lists with a play button, which remembers the entry last tapped.</summary>
public abstract class TabbedDialog : DialogHandler
{
    /// <summary>The entry last tapped, by tab and index; (-1, -1) before any.</summary>
    protected (int Tab, int Index) chosen = (-1, -1);

    /// <summary>
    /// The frame's button and tap as the dialog acts on them: in the tutorial's automatic step the first entry of
    /// the first tab, pressed when the button can be; outside the tutorial a close closes (none is returned then).
    /// </summary>
    protected (COMMON_DIALOG_EVENT Event, int Tab, int Index)? readList(COMMON_DIALOG_EVENT e, int tab, int index, bool okClickable)
    {
        if (dc.isTutorial && ui.isSkip())
        {
            chosen = (0, 0);
            return (okClickable ? COMMON_DIALOG_EVENT.OK : e, 0, 0);
        }
        if (e == COMMON_DIALOG_EVENT.CANCEL && !dc.isTutorial)
        {
            close();
            return null;
        }
        return (e, tab, index);
    }
}
