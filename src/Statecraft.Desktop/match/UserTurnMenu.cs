/*
 * Lays out the five actions of the player's own turn in one row and passes texts, emphasis, input
 * and clicks through to a MenuBar. Nothing is drawn until setEnable has been called for the first
 * time.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>The main menu of the player's own turn along the bottom of the screen: buy, build, policies, workers, upgrade.</summary>
public sealed class UserTurnMenu : IUserTurnMenuView
{
    public static readonly Rectangle Bounds = new(448, 968, 1448, 88);

    private static readonly MENU_TYPE[] Items = [MENU_TYPE.BUY, MENU_TYPE.BUILD, MENU_TYPE.POLITICS, MENU_TYPE.TRANSFER, MENU_TYPE.UPGRADE];

    private readonly MenuBar bar;
    private bool shown;

    public UserTurnMenu(SceneContext context)
    {
        // Four gaps of 16 px leave 1384 px, so each button is 276 px wide and the division leaves
        // 4 px over at the right.
        var width = (Bounds.Width - (Items.Length - 1) * 16) / Items.Length;
        bar = new MenuBar(context, Items.Select((item, i) => (item, new Rectangle(Bounds.X + i * (width + 16), Bounds.Y, width, Bounds.Height))).ToList(), new Color(0x2F, 0x80, 0xED), 32);
    }

    public IEnumerable<Button> buttons => bar.items;

    public void setString(MENU_TYPE type, string str) => bar.setString(type, str);

    public MENU_TYPE getClickedType() => bar.clicked;

    public void setEnable(bool enabled)
    {
        // Set for false as well: a disabled menu stays on screen, and only the bar's own state
        // changes.
        shown = true;
        bar.setEnable(enabled);
    }

    public void setEmphasis(MENU_TYPE type, bool enable) => bar.setEmphasis(type, enable);

    public void update(WidgetInput input) => bar.update(input);

    public void draw(Painter painter)
    {
        if (shown)
        {
            bar.draw(painter);
        }
    }
}
