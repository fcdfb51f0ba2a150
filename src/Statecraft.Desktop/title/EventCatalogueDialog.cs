using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The title's event list: every event card of the card set with its number of copies.</summary>
public sealed class EventCatalogueDialog(SceneContext context, ModalLayer modal) : CatalogueDialog(context, modal), IEventListDialogView
{
    public void setTab(string t1, string t2, string t3) => SetTabs(t1, t2, t3);

    public void setLabel(string row1, string row2) => SetColumns(row1, row2);

    public void setList(List<EventCardNumSet>[] events) =>
        SetLists([.. events.Select(list => list.Select(e => new Row(e.data.getImagePath(), e.data.getTitle(), e.data.getDescription(), e.num, [])).ToList())]);
}
