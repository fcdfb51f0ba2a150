using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// Tabs above a list: a <see cref="ChoiceRow"/> set closer together, the open tab filled in the colour.
/// <code>
/// var tabs = add(new TabBar(context, area, colour, [all, small, large]));
/// // in updateBody: if (tabs.changed) { list.setRows(RowsOf(tabs.selected)); }
/// </code>
/// </summary>
public sealed class TabBar(SceneContext context, Rectangle bounds, Color colour, IReadOnlyList<string> labels)
    : ChoiceRow(context, bounds, colour, labels, 0, Look)
{
    private static readonly ChoiceLook Look = new(DialogFrame.Gap / 2, 20, 28);
}
