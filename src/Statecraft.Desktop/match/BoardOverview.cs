using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Core.Presentation;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// All four boards at a glance, over the board: each nation's place by total assets so far, the assets, the income
/// and the facilities built by kind, in turn order with the current player marked. The O key (or the optional
/// button) opens and closes it; a tap on it or Escape closes it. It takes no other input.
/// </summary>
public sealed class BoardOverview
{
    public static readonly Rectangle Panel = new(448, 104, 1056, 468);

    /// <summary>Where the match screen puts the button that opens it: beside the quit button.</summary>
    public static readonly Rectangle ButtonBounds = new(1516, 24, 184, 64);

    private const int BandHeight = 72;
    private const int HeaderTop = BandHeight + 16;
    private const int RowTop = HeaderTop + 48;
    private const int RowHeight = 76;
    private const int NameLeft = 164;
    private const int NameRight = 380;
    private static readonly Color BandColour = new(0x3A, 0x5A, 0x8C);

    /// <summary>The columns after the nation's name: their label, their right edge from the panel's left.</summary>
    private static readonly (LABEL_KEY label, int right)[] Columns =
    [
        (LABEL_KEY.TOTAL_ASSETS, 560),
        (LABEL_KEY.INCOME, 716),
        (LABEL_KEY.S_FAC, 816),
        (LABEL_KEY.L_FAC, 916),
        (LABEL_KEY.NP_FAC, 1016),
    ];

    private readonly SceneContext context;
    private readonly string title;
    private readonly Button? button;
    private IReadOnlyList<BoardStanding> standings = [];
    private int current = -1;

    public BoardOverview(SceneContext context, DesktopTexts texts, bool withButton)
    {
        this.context = context;
        title = texts.get(DesktopTexts.Key.OVERVIEW);
        if (withButton)
        {
            button = new Button(context, ButtonBounds, ButtonStyle.Secondary(BandColour), 26);
            button.setString(title);
        }
    }

    public bool open { get; private set; }

    /// <summary>The button, for the keyboard focus; null where the key alone opens it.</summary>
    public Button? toggle => button;

    /// <summary>Follows the keys and, while open, the state's figures; true when it took the input this frame.</summary>
    public bool update(WidgetInput input, GameState? gs)
    {
        button?.update(input);
        var toggled = input.takeKey(Keys.O) || button?.isClick() == true;
        if (open && !toggled && (input.takeKey(Keys.Escape) || input.takeTap(Panel)))
        {
            toggled = true;
        }
        if (toggled)
        {
            open = !open && gs != null && gs.users.Count > 0;
        }
        if (open && gs != null)
        {
            standings = BoardStanding.Of(gs);
            current = gs.isFinished ? -1 : gs.getUserIndex();
        }
        return toggled;
    }

    public void draw(Painter painter)
    {
        button?.draw(painter);
        if (!open)
        {
            return;
        }
        var shadow = Panel;
        shadow.Offset(0, 10);
        painter.Shadow(shadow, 24, 14, new Color(0, 0, 0, 90));
        DialogFrame.draw(context, painter, Panel, 24, new Rectangle(Panel.X, Panel.Y, Panel.Width, BandHeight), 22, BandColour);
        painter.TextCentred(context.fonts.Heading(34), title, new Vector2(Panel.Center.X, Panel.Y + BandHeight / 2f), Color.White, Fonts.NeedsEmbolden(title));
        DrawHeaders(painter);
        for (var i = 0; i < standings.Count; i++)
        {
            DrawRow(painter, i, standings[i]);
        }
    }

    private void DrawHeaders(Painter painter)
    {
        var texts = TextDataList.getInstance();
        var left = NameRight;
        foreach (var (label, right) in Columns)
        {
            var text = texts.getLabelStr(label);
            var font = context.fonts.Body(CaptionFit.Fit(context.fonts.Body, text, new Vector2(right - left - 8, 40), 22));
            painter.Text(font, text, new Vector2(Panel.X + right - font.MeasureString(text).X, Panel.Y + HeaderTop), NationLook.Ink, Fonts.NeedsEmbolden(text));
            left = right;
        }
    }

    private void DrawRow(Painter painter, int index, BoardStanding row)
    {
        var top = Panel.Y + RowTop + index * RowHeight;
        var strip = new Rectangle(Panel.X + 24, top, Panel.Width - 48, RowHeight - 8);
        var colour = NationLook.Colour(row.user.set.charType);
        painter.Rounded(strip, 14, index == current ? Color.Lerp(NationLook.Cream, NationLook.Gold, 0.28f) : Color.Lerp(NationLook.Cream, colour, 0.10f));
        painter.Rounded(new Rectangle(strip.X, strip.Y, 8, strip.Height), 4, colour);

        var medal = context.pictures.get($"medal_rank{Math.Clamp(row.rank, 1, 4)}");
        if (medal != null)
        {
            painter.Picture(medal, new Rectangle(strip.X + 18, strip.Center.Y - 26, 52, 52), Color.White);
        }
        var icon = context.pictures.get(NationLook.Icon(row.user.set.charType));
        if (icon != null)
        {
            painter.Picture(icon, new Rectangle(strip.X + 82, strip.Center.Y - 24, 48, 48), Color.White);
        }
        var nameFont = context.fonts.Heading(28);
        var name = TextFit.Ellipsis(nameFont, row.user.name, NameRight - NameLeft - 12);
        painter.Text(nameFont, name, new Vector2(Panel.X + NameLeft, strip.Center.Y - nameFont.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(name));

        var figures = context.fonts.Body(27);
        var language = TextDataList.getInstance().Language;
        string[] cells =
        [
            MoneyText.Of(row.assets, language),
            "+" + MoneyText.Of(row.user.totalIncome, language),
            row.small.ToString(System.Globalization.CultureInfo.InvariantCulture),
            row.large.ToString(System.Globalization.CultureInfo.InvariantCulture),
            row.nonProfit.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ];
        for (var c = 0; c < cells.Length; c++)
        {
            var ink = c == 0 && row.assets < 0 ? NationLook.Red : NationLook.Ink;
            TabularText.drawRight(painter, figures, cells[c], Panel.X + Columns[c].right, strip.Center.Y - figures.LineHeight / 2f, ink);
        }
    }
}
