/*
 * Wires a TutorialController to the match widgets and runs them frame by frame. The constructor
 * builds the widgets and gathers them in a TutorialViews, which start hands to the controller once
 * the seats are filled. While no fade runs, update gives the input to the skip and exit buttons
 * first, then to the dialogs and the other widgets, and runs the controller last; its true result
 * starts the fade to the title. The arrow calls back into Locate when drawn, to turn its target
 * into a rectangle from the current dialog or widgets.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Audio;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Match.Dialogs;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tutorial;

/// <summary>
/// The tutorial match: the match screen's board, cards, menus and dialogs, with the tutorial's message box, the
/// arrow at the control to use, and the skip and exit buttons. The tutorial controller decides; this scene draws,
/// passes the frame's tap and goes back to the title when the script is over or the player quit.
/// </summary>
public sealed class TutorialScene : ParentScene
{
    public const string NAME = TitleScene.TUTORIAL_SCENE;

    private const int FadeFrames = 30;
    private const int EndFadeFrames = 300;

    private readonly LocalDevice device;
    private readonly TutorialController controller;
    private readonly BoardView view = new();
    private readonly ModalLayer modal = new();
    /// <summary>
    /// A tracker that this scene never feeds with input; it stands in for the real pointer while a
    /// dialog is open.
    /// </summary>
    private readonly PointerTracker idle = new();
    private readonly MatchBackground background;
    private readonly GreyPictures grey;
    private readonly BuiltsGroup builtsGroup;
    private readonly UserInfoList userInfos;
    private readonly TurnInfo turnInfo;
    private readonly OtherPlayerMessage message;
    private readonly TurnMessage turnMsg;
    private readonly UserTurnMenu mainMenu;
    private readonly UserSubMenu subMenu;
    private readonly ExitButton exit;
    private readonly ExitButton skip;
    private readonly TutorialMessageBox box;
    private readonly TutorialArrow arrow;
    private readonly TutorialViews views;
    private BgLayout layout;
    /// <summary>
    /// Set once the fade-out has been requested, so that the controller is not run again and the
    /// fade is not started twice.
    /// </summary>
    private bool leaving;

    public TutorialScene(SceneContext context)
        : base(context)
    {
        device = context.device;
        var texts = device.texts;
        controller = new TutorialController(device.cd, device.ps, device.gd, device.chars, texts, device.cards, device.settings, TutorialDataList.getInstance(), context.se, context.bgm);
        background = new MatchBackground(context);
        grey = new GreyPictures(context.pictures);
        builtsGroup = new BuiltsGroup(context, grey);
        userInfos = new UserInfoList(context);
        turnInfo = new TurnInfo(context);
        message = new OtherPlayerMessage(context, MessageArea);
        turnMsg = new TurnMessage(context);
        mainMenu = new UserTurnMenu(context);
        subMenu = new UserSubMenu(context);
        exit = new ExitButton(context, texts.getDialogTitleStr(DIALOG_N_KEY.ABORT));
        skip = new ExitButton(context, SkipBounds, new Color(0x2F, 0x80, 0xED));
        box = new TutorialMessageBox(context);
        // Passed as a delegate and asked at every draw while a target is set, so the arrow follows
        // dialogs and buttons that come, go or move.
        arrow = new TutorialArrow(Locate);
        var group = MatchDialogViews.addTo(new ViewGroup.Builder(), context, modal)
            .setBuiltsGroup(builtsGroup)
            .setUserTurnMenu(mainMenu)
            .setUserSubMenu(subMenu)
            .setTurnInfo(turnInfo)
            .setUserInfoList(userInfos)
            .setOtherPlayerMessage(message)
            .setTurnMessage(turnMsg)
            .setExitButton(exit)
            .build();
        views = new TutorialViews(group, box, arrow, skip);
        // Both update and draw use this one layout, so the board's pointer areas match what is
        // drawn.
        layout = view.jump(0);
    }

    /// <summary>The skip button, left of the exit button.</summary>
    private static readonly Rectangle SkipBounds = new(1526, 24, 176, 64);

    /// <summary>Where the other players' moves are written.</summary>
    private static readonly Rectangle MessageArea = new(448, 808, 1448, 148);

    public override void start()
    {
        context.bgm.play(BGM_TYPE.MAIN);
        fadeIn(FadeFrames);
        // Has to come before init, since the controller works on the same device.ps and device.cd
        // that are filled here.
        PrepareSeats(device);
        controller.init(views);
    }

    /// <summary>A tutorial started without the title's choice plays the first character against three CPU players.</summary>
    private static void PrepareSeats(LocalDevice device)
    {
        var ps = device.ps;
        // Seats are kept only when both hold: the table is full and a character is chosen. A full
        // table with CHAR_TYPE.NONE is still reset and filled anew.
        if (ps.getUsers().Count == PlaySettings.MAX_USER_NUM && ps.getCurrCharType() != CHAR_TYPE.NONE)
        {
            return;
        }
        device.cd.setSingle();
        ps.reset();
        ps.addUser(0);
        ps.setCharacter(0, CHAR_TYPE.GREEN);
        ps.setCurrCharType(CHAR_TYPE.GREEN);
        ps.setCharacterRemainForCpu(USER_TYPE.CPU);
    }

    protected override void update()
    {
        if (isFade())
        {
            return;
        }
        // The tutorial's own buttons answer even over a dialog, which takes the rest of the input.
        skip.update(ui);
        exit.update(ui);
        // Escape asks before leaving, over the script's dialogs too; the question itself takes Escape as its No.
        if (!controller.dc.displaysAbort && ui.takeKey(Keys.Escape))
        {
            // Reached only when no abort question is up. The key is taken before modal.update
            // below, so an open dialog does not get the same Escape as its own close.
            controller.requestAbort();
        }
        var tap = isTap;
        var dialogOpen = modal.update(ui);
        turnMsg.update(ui);
        // With a dialog open, the widgets that read a tracker get the idle one and do not react to
        // the pointer behind it. The menus read ui instead, after the modal layer has had its
        // turn.
        var pointer = dialogOpen ? idle : input;
        userInfos.update(pointer);
        turnInfo.update(pointer);
        builtsGroup.update(pointer, layout);
        mainMenu.update(ui);
        subMenu.update(ui);
        message.update();
        arrow.update();
        // Runs before the controller, so if the controller changes the arrow in this frame, the
        // box follows in the next one.
        box.lowered = arrow.pointsFromSide;
        if (leaving)
        {
            return;
        }
        if (controller.update(tap))
        {
            leaving = true;
            // A player who quit or is skipping gets the short fade of 30 frames; a script watched
            // to its end fades over 300.
            fadeOut(controller.isAbort || controller.skipMode ? FadeFrames : EndFadeFrames, TitleScene.NAME);
        }
    }

    protected override void draw(Painter painter)
    {
        // Painted from back to front: the skip and exit buttons come after the dialogs because
        // they still answer while one is open.
        background.draw(painter, layout);
        builtsGroup.draw(painter, layout);
        message.draw(painter);
        userInfos.draw(painter);
        turnInfo.draw(painter);
        mainMenu.draw(painter);
        subMenu.draw(painter);
        userInfos.drawFlights(painter);
        turnMsg.draw(painter);
        modal.draw(painter);
        skip.draw(painter);
        exit.draw(painter);
        // The explanation and the arrow would cover the abort question, so they are left out while
        // it is shown.
        if (!controller.dc.displaysAbort)
        {
            box.draw(painter);
            arrow.draw(painter);
        }
    }

    /// <summary>The screen area of an arrow target; none when it is not on the screen now.</summary>
    private Rectangle? Locate(TI_T target)
    {
        var top = modal.top;
        var player = UserInfoList.CardBounds(0);
        // Dialog targets are found by position in rowButtons: OK and SET_INCOME take the first,
        // RESET and OUT_AUTO the third. CLOSE falls back to the first row button when the dialog
        // has no close button, and LIST_1 to the whole body when it has no ScrollList. Without a
        // dialog or such a button the result is null and the arrow is not drawn.
        return target switch
        {
            TI_T.CLOSE => top == null ? null : top.hasCloseButton ? top.frame.close : top.rowButtons.FirstOrDefault()?.bounds,
            TI_T.OK => top?.rowButtons.FirstOrDefault()?.bounds,
            TI_T.LIST_1 or TI_T.SET_WORKER => top == null ? null : top.widgetsOf<ScrollList>().FirstOrDefault() is { } list ? list.row(0) : top.frame.body,
            TI_T.SET_INCOME => top?.rowButtons.ElementAtOrDefault(0)?.bounds,
            TI_T.RESET or TI_T.OUT_AUTO => top?.rowButtons.ElementAtOrDefault(2)?.bounds,
            TI_T.M_BUILD => MenuButton(MENU_TYPE.BUILD),
            TI_T.M_TRANSFER => MenuButton(MENU_TYPE.TRANSFER),
            TI_T.M_UPGRADE => MenuButton(MENU_TYPE.UPGRADE),
            TI_T.M_POLICY => MenuButton(MENU_TYPE.POLITICS),
            TI_T.M_BUY => MenuButton(MENU_TYPE.BUY),
            TI_T.TURN_FINISH => turnInfo.finishButton.bounds,
            TI_T.USER_1 => player,
            TI_T.P_CASH => new Rectangle(player.X + 24, player.Y + 78, 150, 40),
            TI_T.P_INCOME => new Rectangle(player.X + 210, player.Y + 78, 150, 40),
            TI_T.P_MSG => MessageArea,
            _ => null,
        };
    }

    /// <summary>
    /// The enum's number is used as the index, so MENU_TYPE and the order of mainMenu.buttons must
    /// agree; an index outside the list gives null.
    /// </summary>
    private Rectangle? MenuButton(MENU_TYPE item) => mainMenu.buttons.ElementAtOrDefault((int)item)?.bounds;
}
