/*
 * Builds the title's buttons, dialogs and side screens, and hands them to a title controller that
 * outlives the scene. The constructor makes the widgets, start binds them to the controller and
 * lays out the large buttons, and update then runs each frame. Input passes down a fixed order in
 * update: idle timer, advert, dialogs, buttons, focus, privacy link, controller; an earlier stage
 * may block the input or end the frame. The controller's answer decides which scene the fade-out
 * loads. The advert slot is shared between visits in the same way as the controller.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Result;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Title;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Scenes;

/// <summary>
/// The title screen: the game's name on a soft countryside, the title buttons (Continue first while a match is kept), the set-up dialogs and the
/// side screens, all run by the title controller, which lives for the whole run. Entered from the result screen
/// it shows the house advert when one has loaded, with the music paused.
/// </summary>
public sealed class TitleScene : ParentScene
{
    public const string NAME = "TitleScene";
    public const string TUTORIAL_SCENE = "TutorialScene";

    private const string Title = "Statecraft";
    private const float PrimarySize = 60;
    private const float SecondarySize = 40;
    private const float SecondarySmallSize = 34;
    private const int StartFade = 60;
    private const int TutorialFade = 30;

    private static readonly Rectangle Plaque = new(460, 110, 1000, 260);

    /// <summary>The emblem picture's width on screen, and the cream field inside it that holds the name.</summary>
    private const int EmblemWidth = 1080;
    /// <summary>
    /// The field is 62% of the emblem's width and 46% of a height taken as a third of that width:
    /// about 670 by 166 pixels.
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

    /// <summary>Continue, beside Solo Play while a match is kept.</summary>
    private static readonly Color ContinueColor = new(0xD8, 0x43, 0x3A);

    private const int PrimaryTop = 490;
    private const int PrimaryHeight = 150;

    /// <summary>
    /// The order is a contract: these follow the three large buttons in the list, so the
    /// constructor pairs indices 3 to 7 with the matching side screens.
    /// </summary>
    private static readonly COMM_BTN_KEY[] SecondaryButtons =
        [COMM_BTN_KEY.CARD_LIST, COMM_BTN_KEY.EVENT_LIST, COMM_BTN_KEY.RECORD, COMM_BTN_KEY.SETTINGS, COMM_BTN_KEY.CREDIT];

    /// <summary>
    /// Static, so both survive when the scene manager builds a new title scene; the views are made
    /// anew by each scene.
    /// </summary>
    private static TitleController? controller;
    private static AdvertSlot? adverts;

    private const int AttractFade = 30;

    private readonly IdleTimer idle = new(IdleTimer.AttractFrames);
    private readonly ModalLayer modal = new();
    private readonly FocusManager focus = new();
    private readonly List<TitleButtonView> buttons = [];
    private readonly TitleButtonView continueButton;
    private readonly TitleViews views;
    private readonly TitleSideScreens others;
    private readonly TitleNotice notice;
    private readonly AdvertOverlay advert;
    private readonly Button? privacy;
    private readonly Uri? privacyAddress;
    private readonly TitleTexts titleTexts;
    /// <summary>
    /// Filled by the browser's failure callback and emptied in update, so the callback itself does
    /// not touch the notice.
    /// </summary>
    private readonly LockedQueue<string> laterNotices = new();
    private readonly float titleSize;
    private readonly float emblemTitleSize;
    private int frame;

    public TitleScene(SceneContext context)
        : base(context)
    {
        var texts = TextDataList.getInstance();
        titleTexts = new TitleTexts(ResourceStore.Current, texts.Language);
        // Starts with empty bounds; LayPrimaries places it when it is shown.
        continueButton = new TitleButtonView(context, new Button(context, Rectangle.Empty, ButtonStyle.Primary(ContinueColor), PrimarySize));
        buttons.AddRange(Row(PrimaryButtons.Select(b => ButtonStyle.Primary(b.Color)), top: PrimaryTop, width: 480, height: PrimaryHeight, gap: 48, PrimarySize));
        var small = LangSettings.toSmall() ? SecondarySmallSize : SecondarySize;
        buttons.AddRange(Row(SecondaryButtons.Select(_ => ButtonStyle.Secondary(Outline)), top: 760, width: 312, height: 104, gap: 24, small));
        // Labels only the small buttons; the large ones are skipped here and passed to the views.
        foreach (var (button, key) in buttons.Skip(PrimaryButtons.Length).Zip(SecondaryButtons))
        {
            button.setString(texts.getCommBtnStr(key));
        }
        // Both sizes are worked out once, since drawing picks one by whether the emblem picture is
        // there. The plain plaque leaves 920 by 200 pixels for the name.
        titleSize = CaptionFit.Fit(context.fonts.Heading, Title, new Vector2(Plaque.Width - 80, Plaque.Height - 60), 150);
        emblemTitleSize = CaptionFit.Fit(context.fonts.Heading, Title, EmblemField, 150);

        var device = context.device;
        notice = new TitleNotice(context);
        advert = new AdvertOverlay(context);
        var netSelect = new NetSelectDialog(context, modal);
        var connect = new ConnectDialog(context, modal);
        var config = new ConfigDialog(context, modal);
        var resWait = new ResWaitDialog(context, modal);
        var charSelect = new CharSelectDialog(context, modal);
        var playWait = new PlayWaitDialog(context, modal);
        playWait.setCpuName(titleTexts.get(TitleTexts.Key.CPU_SEAT));
        var cardList = new CardListDialogView(context, modal, withMode: true);
        var eventList = new EventListDialogView(context, modal, withMode: true);
        var record = new GameRecordDialog(context, modal);
        var settings = new TitleSettingsDialog(context, modal);
        var credit = new CreditDialog(context, modal);
        views = new TitleViews(buttons[0], buttons[1], buttons[2], netSelect, connect, config, resWait, charSelect, playWait, notice, continueButton);
        others = new TitleSideScreens(
            (buttons[3], new CardListScreen(cardList, device.cards, device.chars, texts)),
            (buttons[4], new EventListScreen(eventList, device.cards, texts)),
            (buttons[5], new RecordScreen(record, device.save, device.chars, texts)),
            (buttons[6], new SettingsScreen(settings, device.settings, LanguageChoice.ofThisUser().load(), context.bgm, texts, titleTexts, LanguageChoice.overridden)),
            (buttons[7], new CreditScreen(credit, texts)));

        privacyAddress = PolicyAddress.safe(BuildSettings.Current.PrivacyPolicyAddress);
        // The button depends on the configured text, not on the checked address: a non-empty
        // address that was refused still shows a button, and clicking it gives a notice.
        if (BuildSettings.Current.PrivacyPolicyAddress.Length > 0)
        {
            privacy = new Button(context, new Rectangle(ScreenScaler.VirtualWidth - 24 - 340, ScreenScaler.VirtualHeight - 24 - 64, 340, 64), ButtonStyle.Secondary(Outline), 26);
            privacy.setString(titleTexts.get(TitleTexts.Key.PRIVACY_POLICY));
        }
        focus.add(continueButton.focusable);
        foreach (var button in buttons)
        {
            focus.add(button.focusable);
        }
        if (privacy != null)
        {
            focus.add(privacy);
        }
    }

    public override void start()
    {
        context.bgm.play(BGM_TYPE.MAIN);
        fadeIn(0);
        var device = context.device;
        // Made on the first visit only; init then gives it this scene's views, which has to happen
        // before update uses it.
        controller ??= new TitleController(device, TextDataList.getInstance(), titleTexts, HostAddress.ofThisDevice);
        controller.init(views, others);
        // Comes after init, which receives the Continue button through the views, because the
        // layout depends on whether that button is shown.
        LayPrimaries();
        // The manager is set before start is called. Loading an unregistered scene throws, so the
        // button is enabled only when the tutorial exists.
        buttons[2].setEnable(manager?.has(TUTORIAL_SCENE) == true);
        if (adverts == null)
        {
            adverts = new AdvertSlot(new HouseAdvertSource(device.cards, titleTexts, RandomSource.Create()), BuildSettings.Current.AdUnitId);
            adverts.request();
        }
        // The manager has already recorded the scene just left by the time start runs. On any
        // other entry the slot's show is not called.
        if (manager?.previousName == ResultScene.NAME && adverts.show())
        {
            advert.show(adverts.showing!);
            context.bgm.pause();
        }
    }

    protected override void update()
    {
        frame++;
        // The timer is tested first so that it counts on every frame, even while a dialog, advert
        // or fade holds the switch back. The fade test also keeps a running fade-out from being
        // restarted.
        if (idle.update(ui) && !modal.isOpen && advert.advert == null && !isFade())
        {
            // Left alone for a minute: a watched match plays until the player acts.
            fadeOut(AttractFade, WatchScene.ATTRACT);
            return;
        }
        notice.update();
        // Repeats until the queue is empty and shows only the newest line of each batch.
        while (laterNotices.takeAll() is { Count: > 0 } lines)
        {
            notice.showNotice(lines[^1]);
        }
        if (advert.advert != null)
        {
            // Pending keys are read before the block below, so that a key press can still reach
            // the advert. While the advert is up the frame ends here, and neither the buttons nor
            // the controller run.
            var closed = advert.update(input, ui.pending.Count > 0);
            ui.block();
            if (closed)
            {
                context.bgm.resume();
                adverts!.close();
            }
            return;
        }
        // Dialogs get the input before the buttons beneath them; when one takes it, the block
        // hides it from everything after and focus is not updated.
        var dialogTook = modal.update(ui);
        if (dialogTook)
        {
            ui.block();
        }
        // Updated under a dialog too, with the input blocked, so a tap from before the dialog is not reported again.
        continueButton.update(ui);
        foreach (var button in buttons)
        {
            button.update(ui);
        }
        privacy?.update(ui);
        if (!dialogTook)
        {
            focus.update(ui);
        }
        if (privacy?.isClick() == true)
        {
            OpenPrivacyPolicy();
            return;
        }
        // Set by start, which the scene manager calls before the first frame. Events other than
        // these two leave the scene as it is.
        switch (controller!.update())
        {
            case TITLE_EVENT.START:
                fadeOut(StartFade, GameScene.NAME);
                break;
            case TITLE_EVENT.TUTORIAL:
                fadeOut(TutorialFade, TUTORIAL_SCENE);
                break;
        }
    }

    protected override void draw(Painter painter)
    {
        // Painted from back to front: dialogs cover the buttons, a notice covers the dialogs, and
        // the advert covers them all.
        TitleBackground.draw(context, painter, frame);
        DrawPlaque(painter);
        continueButton.draw(painter);
        foreach (var button in buttons)
        {
            button.draw(painter);
        }
        privacy?.draw(painter);
        modal.draw(painter);
        notice.draw(painter);
        advert.draw(painter);
    }

    /// <summary>Hands the privacy policy to the system's browser; an address that is not a plain web address is refused.</summary>
    private void OpenPrivacyPolicy()
    {
        context.se.play(SE_TYPE.SYSTEM_DECIDE);
        if (privacyAddress == null)
        {
            Log.Line("title", "# the privacy-policy address is not a web address; not opened");
            notice.showNotice(titleTexts.get(TitleTexts.Key.PRIVACY_REFUSED));
            return;
        }
        // Looked up before the call, so the callback needs only the finished string and the queue.
        var failed = titleTexts.get(TitleTexts.Key.PRIVACY_FAILED);
        SystemBrowser.open(privacyAddress, () => laterNotices.add(failed));
    }

    /// <summary>The large buttons in one centred row: Continue first when it is shown, the row then narrower.</summary>
    private void LayPrimaries()
    {
        var row = (continueButton.shown ? [continueButton] : Array.Empty<TitleButtonView>()).Concat(buttons.Take(PrimaryButtons.Length)).ToList();
        // Four buttons of 408 with gaps of 36 take 1740 pixels; three of 480 with gaps of 48 take
        // 1536. The narrower size makes room for Continue.
        var (width, gap) = row.Count > PrimaryButtons.Length ? (408, 36) : (480, 48);
        var left = (ScreenScaler.VirtualWidth - (row.Count * width + (row.Count - 1) * gap)) / 2;
        for (var i = 0; i < row.Count; i++)
        {
            row[i].button.bounds = new Rectangle(left + i * (width + gap), PrimaryTop, width, PrimaryHeight);
        }
    }

    private IEnumerable<TitleButtonView> Row(IEnumerable<ButtonStyle> styles, int top, int width, int height, int gap, float size)
    {
        // Listed first because centring needs the count: five small buttons take 5 * 312 + 4 * 24
        // = 1656 pixels. The returned sequence is lazy and makes new buttons whenever it is
        // enumerated, so callers must go through it once.
        var items = styles.ToList();
        var left = (ScreenScaler.VirtualWidth - (items.Count * width + (items.Count - 1) * gap)) / 2;
        return items.Select((style, i) =>
            new TitleButtonView(context, new Button(context, new Rectangle(left + i * (width + gap), top, width, height), style, size)));
    }

    private void DrawPlaque(Painter painter)
    {
        var picture = context.pictures.get("ui_title_logo_bg");
        if (picture != null)
        {
            // Height follows the picture's own proportions, multiplied before dividing to limit
            // integer rounding; a 3:1 picture becomes 1080 by 360.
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
            // The band is 880 wide, so each of the four colours gets 220 and is drawn 208 wide,
            // with 6 left free on either side.
            var segment = band.Width / Nations.Length;
            for (var i = 0; i < Nations.Length; i++)
            {
                painter.Rounded(new Rectangle(band.X + i * segment + 6, band.Y, segment - 12, band.Height), 7, Nations[i]);
            }
        }
        var font = context.fonts.Heading(picture != null ? emblemTitleSize : titleSize);
        // Without the emblem the name sits 14 pixels higher, to clear the coloured band near the
        // plaque's bottom.
        var centre = new Vector2(Plaque.Center.X, Plaque.Center.Y - (picture != null ? 0 : 14));
        // The faint copy 5 pixels lower goes first, so the name lies over its own shadow.
        painter.TextCentred(font, Title, centre + new Vector2(0, 5), new Color(0, 0, 0, 40));
        painter.TextCentred(font, Title, centre, Ink);
    }
}
