/*
 * Lays out two centred rows of buttons and fits the title's font sizes once, in the constructor,
 * then only reads them. Each step advances the frame counter that drives the backdrop, passes the
 * pointer state to the buttons and plays a sound for a click. Drawing goes from back to front:
 * backdrop, plaque with the name, buttons. The plaque is either the emblem picture or, when the
 * store has none, drawn shapes.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Scenes;

/// <summary>The title screen: the game's name on a soft countryside and the eight title buttons.</summary>
public sealed class TitleScene : ParentScene
{
    public const string NAME = "TitleScene";

    private const string Title = "Statecraft";
    private const float PrimarySize = 60;
    private const float SecondarySize = 40;
    private const float SecondarySmallSize = 34;

    private static readonly Rectangle Plaque = new(460, 110, 1000, 260);

    /// <summary>The emblem picture's width on screen, and the cream field inside it that holds the name.</summary>
    private const int EmblemWidth = 1080;
    /// <summary>
    /// The height counts on a picture three times as wide as high: 1080 / 3 * 0.46 = 165.6, beside
    /// a width of 669.6. DrawPlaque itself follows the picture's real proportions.
    /// </summary>
    private static readonly Vector2 EmblemField = new(EmblemWidth * 0.62f, EmblemWidth / 3f * 0.46f);
    private static readonly Color Ink = new(0x2B, 0x2D, 0x31);
    private static readonly Color Outline = new(0x9A, 0x86, 0x62);
    private static readonly Color[] Nations = [new(0x3F, 0xA3, 0x4D), new(0x2E, 0x6F, 0xD8), new(0xD8, 0x43, 0x3A), new(0xE8, 0xB9, 0x23)];

    /// <summary>The three large buttons, then the five small ones, with their colours.</summary>
    private static readonly (COMM_BTN_KEY Key, Color Color)[] PrimaryButtons =
    [
        (COMM_BTN_KEY.SINGLE, new Color(0x3F, 0xA3, 0x4D)),
        (COMM_BTN_KEY.MULTI, new Color(0x2E, 0x6F, 0xD8)),
        (COMM_BTN_KEY.TUTORIAL, new Color(0xE8, 0xB9, 0x23)),
    ];

    private static readonly COMM_BTN_KEY[] SecondaryButtons =
        [COMM_BTN_KEY.CARD_LIST, COMM_BTN_KEY.EVENT_LIST, COMM_BTN_KEY.RECORD, COMM_BTN_KEY.SETTINGS, COMM_BTN_KEY.CREDIT];

    private readonly List<Button> buttons = [];
    private readonly float titleSize;
    private readonly float emblemTitleSize;
    private int frame;

    public TitleScene(SceneContext context)
        : base(context)
    {
        var texts = TextDataList.getInstance();
        buttons.AddRange(Row(PrimaryButtons.Select(b => (b.Key, ButtonStyle.Primary(b.Color))), top: 490, width: 480, height: 150, gap: 48, PrimarySize, texts));
        // Read once, like the captions in Row, so these buttons keep the size and texts they were
        // built with.
        var small = LangSettings.toSmall() ? SecondarySmallSize : SecondarySize;
        buttons.AddRange(Row(SecondaryButtons.Select(k => (k, ButtonStyle.Secondary(Outline))), top: 760, width: 312, height: 104, gap: 24, small, texts));
        titleSize = CaptionFit.Fit(context.fonts.Heading, Title, new Vector2(Plaque.Width - 80, Plaque.Height - 60), 150);
        // Both sizes are kept because the picture is looked up anew at each draw and decides which
        // one applies.
        emblemTitleSize = CaptionFit.Fit(context.fonts.Heading, Title, EmblemField, 150);
    }

    public override void start()
    {
        context.bgm.play(BGM_TYPE.MAIN);
        // Zero frames leaves no veil and no running fade, so taps count from the first step.
        fadeIn(0);
    }

    protected override void update()
    {
        frame++;
        foreach (var button in buttons)
        {
            button.update(input);
            if (button.isClick())
            {
                context.se.play(SE_TYPE.SYSTEM_DECIDE);
            }
        }
    }

    protected override void draw(Painter painter)
    {
        TitleBackground.draw(context, painter, frame);
        DrawPlaque(painter);
        foreach (var button in buttons)
        {
            button.draw(painter);
        }
    }

    private IEnumerable<Button> Row(IEnumerable<(COMM_BTN_KEY Key, ButtonStyle Style)> row, int top, int width, int height, int gap, float size, TextDataList texts)
    {
        var items = row.ToList();
        // Centres the row as a whole: the three large buttons take 3 * 480 + 2 * 48 = 1536 pixels,
        // and each starts 528 after the one before.
        var left = (ScreenScaler.VirtualWidth - (items.Count * width + (items.Count - 1) * gap)) / 2;
        // Deferred: the buttons are made while the constructor's AddRange enumerates this, and a
        // second enumeration would make new ones.
        return items.Select((item, i) =>
        {
            var button = new Button(context, new Rectangle(left + i * (width + gap), top, width, height), item.Style, size);
            button.setString(texts.getCommBtnStr(item.Key));
            return button;
        });
    }

    private void DrawPlaque(Painter painter)
    {
        var picture = context.pictures.get("ui_title_logo_bg");
        if (picture != null)
        {
            // Multiplies before dividing so that whole-number division keeps the proportions: a
            // 1200 by 400 picture becomes 1080 by 360.
            var size = new Point(EmblemWidth, EmblemWidth * picture.Height / picture.Width);
            painter.Picture(picture, new Rectangle(Plaque.Center.X - size.X / 2, Plaque.Center.Y - size.Y / 2, size.X, size.Y), Color.White);
        }
        else
        {
            var shadow = Plaque;
            shadow.Offset(0, 10);
            painter.Shadow(shadow, 40, 12, new Color(20, 30, 40, 90));
            painter.RoundedOutlined(Plaque, 40, ButtonStyle.Cream, Outline, 5);
            var band = new Rectangle(Plaque.X + 60, Plaque.Bottom - 44, Plaque.Width - 120, 14);
            // 880 / 4 = 220 pixels per colour; trimming 6 from each side leaves bars 208 wide with
            // gaps of 12.
            var segment = band.Width / Nations.Length;
            for (var i = 0; i < Nations.Length; i++)
            {
                painter.Rounded(new Rectangle(band.X + i * segment + 6, band.Y, segment - 12, band.Height), 7, Nations[i]);
            }
        }
        var font = context.fonts.Heading(picture != null ? emblemTitleSize : titleSize);
        // Without the picture the name sits 14 pixels higher, to make room for the colour band
        // below it.
        var centre = new Vector2(Plaque.Center.X, Plaque.Center.Y - (picture != null ? 0 : 14));
        // Drawn first and 5 pixels lower, so the name covers it and leaves a faint shadow.
        painter.TextCentred(font, Title, centre + new Vector2(0, 5), new Color(0, 0, 0, 40));
        painter.TextCentred(font, Title, centre, Ink);
    }
}
