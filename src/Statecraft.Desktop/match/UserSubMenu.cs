/*
 * Lays out five menu entries in two rows and leaves drawing, input and click state to a MenuBar.
 * The caller runs update and then reads the chosen entry from getClickedType.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>The sub menu under the turn plate, available at any time: war, events, cards, hand, settings.</summary>
public sealed class UserSubMenu : IUserSubMenuView
{
    public static readonly Rectangle Bounds = new(24, 852, 400, 204);

    private const int Gap = 12;

    /// <summary>
    /// The order decides the place: the first two go in the upper row, the rest below.
    /// </summary>
    private static readonly MENU_TYPE[] Items = [MENU_TYPE.WAR, MENU_TYPE.EVENT, MENU_TYPE.CARD, MENU_TYPE.HAND, MENU_TYPE.SETTINGS];

    private readonly MenuBar bar;

    public UserSubMenu(SceneContext context)
    {
        // Two wide buttons above (war and the long "events"), three below.
        var height = (Bounds.Height - Gap) / 2;
        // Upper buttons are (400 - 12) / 2 = 194 px wide, lower ones (400 - 24) / 3 = 125 px,
        // which leaves one spare pixel at the right.
        var top = (Bounds.Width - Gap) / 2;
        var bottom = (Bounds.Width - 2 * Gap) / 3;
        var layout = new List<(MENU_TYPE, Rectangle)>();
        for (var i = 0; i < Items.Length; i++)
        {
            layout.Add(i < 2
                ? (Items[i], new Rectangle(Bounds.X + i * (top + Gap), Bounds.Y, top, height))
                : (Items[i], new Rectangle(Bounds.X + (i - 2) * (bottom + Gap), Bounds.Y + height + Gap, bottom, height)));
        }
        bar = new MenuBar(context, layout, new Color(0x5B, 0x6B, 0x8C), 26);
    }

    public IEnumerable<Button> buttons => bar.items;

    public void setString(MENU_TYPE type, string str) => bar.setString(type, str);

    public void setClickable(MENU_TYPE type, bool clickable) => bar.setClickable(type, clickable);

    public MENU_TYPE getClickedType() => bar.clicked;

    public void setEnable(bool enabled)
    {
        // Only switching off reaches the bar; true changes nothing, and single entries are set
        // through setClickable.
        if (!enabled)
        {
            bar.setEnable(false);
        }
    }

    public void update(WidgetInput input) => bar.update(input);

    public void draw(Painter painter) => bar.draw(painter);
}
