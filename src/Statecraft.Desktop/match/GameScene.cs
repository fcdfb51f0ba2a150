using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Audio;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match.Dialogs;
using Statecraft.Desktop.Result;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The played match: the board over the repeating countryside (scrolled by flicks while no dialog is open,
/// jumping to a player whose card is tapped), the player cards, the turn plate, the menus, the message strip,
/// the policy balloons and the turn banner, with the dialogs over them. The device's match display decides;
/// this scene draws, passes the input and leaves for the result, or for the title after an abort.
/// </summary>
public sealed class GameScene : ParentScene
{
    public const string NAME = "GameScene";

    private const int FadeFrames = 30;

    private readonly LocalDevice device;
    private readonly GameMaster master;
    private readonly FinishedMatch finished;
    private readonly BoardView view = new();
    private readonly ModalLayer modal = new();
    private readonly FocusManager focus = new();
    private readonly PointerTracker idle = new();
    private readonly MatchBackground background;
    private readonly GreyPictures grey;
    private readonly BuiltsGroup builtsGroup;
    private readonly UserInfoList userInfos;
    private readonly TurnInfo turnInfo;
    private readonly OtherPlayerMessage message;
    private readonly Balloon balloon1;
    private readonly Balloon balloon2;
    private readonly TurnMessage turnMsg;
    private readonly UserTurnMenu mainMenu;
    private readonly UserSubMenu subMenu;
    private readonly ExitButton exit;
    private readonly ViewGroup views;
    private readonly HoverNames hover;
    private readonly BoardOverview overview;
    private BgLayout layout;
    private bool leaving;

    public GameScene(SceneContext context, FinishedMatch finished)
        : base(context)
    {
        this.finished = finished;
        device = context.device;
        master = new GameMaster(device);
        var texts = device.texts;
        background = new MatchBackground(context);
        grey = new GreyPictures(context.pictures);
        builtsGroup = new BuiltsGroup(context, grey);
        userInfos = new UserInfoList(context);
        turnInfo = new TurnInfo(context);
        message = new OtherPlayerMessage(context, new Rectangle(448, 808, 1448, 148));
        balloon1 = new Balloon(context, new Rectangle(1520, 104, 376, 150));
        balloon2 = new Balloon(context, new Rectangle(1520, 266, 376, 150));
        turnMsg = new TurnMessage(context);
        mainMenu = new UserTurnMenu(context);
        subMenu = new UserSubMenu(context);
        exit = new ExitButton(context, texts.getDialogTitleStr(DIALOG_N_KEY.ABORT));
        views = MatchDialogViews.addTo(new ViewGroup.Builder(), context, modal)
            .setBuiltsGroup(builtsGroup)
            .setUserTurnMenu(mainMenu)
            .setUserSubMenu(subMenu)
            .setTurnInfo(turnInfo)
            .setUserInfoList(userInfos)
            .setOtherPlayerMessage(message)
            .setBalloon(balloon1, balloon2)
            .setTurnMessage(turnMsg)
            .setExitButton(exit)
            .build();
        overview = new BoardOverview(context, new DesktopTexts(ResourceStore.Current, TextDataList.getInstance().Language), withButton: true);
        foreach (var b in mainMenu.buttons.Append(turnInfo.finishButton).Concat(subMenu.buttons).Append(exit.button).Append(overview.toggle!).Concat<IFocusable>(userInfos.cards))
        {
            focus.add(b);
        }
        hover = new HoverNames(context, texts);
        layout = view.jump(0);
    }

    public override void start()
    {
        context.bgm.play(BGM_TYPE.MAIN);
        fadeIn(FadeFrames);
        master.start();
        device.ui.init(views, device.nms);
        finished.assets.clear();
    }

    /// <summary>Closing the window in a single-device match asks first; false when it may close now.</summary>
    public bool asksBeforeLeaving()
    {
        if (!device.gc.isSingle || leaving)
        {
            return false;
        }
        device.ui.openAbort();
        return true;
    }

    protected override void update()
    {
        master.update();
        finished.assets.observe(device.ui.getGameState());
        if (isFade())
        {
            return;
        }
        var dialogOpen = modal.update(ui);
        turnMsg.update(ui);
        var overviewTook = !dialogOpen && overview.update(ui, device.ui.getGameState());
        var pointer = dialogOpen ? idle : input;
        if (!dialogOpen && isFlick && device.ui.canFlick(touchPosition.X, touchPosition.Y) && input.pressPosition.X > UserInfoList.Left + UserInfoList.Width)
        {
            layout = view.flick(diffX, -diffY);
        }
        userInfos.update(pointer);
        turnInfo.update(pointer);
        balloon1.update(pointer);
        balloon2.update(pointer);
        builtsGroup.update(pointer, layout);
        mainMenu.update(ui);
        subMenu.update(ui);
        exit.update(ui);
        message.update();
        var at = input.position;
        hover.update(at, dialogOpen ? null : builtsGroup.builtAt(at, layout), dialogOpen ? null : userInfos.userAt(at));
        focus.update(ui);
        if (!dialogOpen && !overviewTook && device.gc.isSingle && ui.takeKey(Keys.Escape))
        {
            device.ui.openAbort();
        }
        if (!dialogOpen && focus.current == null && ui.takeKey(Keys.Enter))
        {
            // Enter with nothing focused ends the turn, when it may be ended.
            turnInfo.finishButton.press();
        }
        if (leaving)
        {
            return;
        }
        if (device.ui.update(isTap))
        {
            Leave();
            return;
        }
        var clicked = device.ui.getClickedUserIndex();
        if (clicked >= 0)
        {
            layout = view.jump(clicked);
        }
    }

    /// <summary>The table, kept in a render target while a dialog is open (it seldom changes under one), then the dialogs.</summary>
    protected override void draw(Painter painter)
    {
        using (modal.isOpen ? painter.Cached() : null)
        {
            background.draw(painter, layout);
            builtsGroup.draw(painter, layout);
            message.draw(painter);
            userInfos.draw(painter);
            turnInfo.draw(painter);
            mainMenu.draw(painter);
            subMenu.draw(painter);
            exit.draw(painter);
            balloon1.draw(painter);
            balloon2.draw(painter);
            userInfos.drawFlights(painter);
            turnMsg.draw(painter);
            overview.draw(painter);
            hover.draw(painter);
        }
        modal.draw(painter);
    }

    /// <summary>To the title when the match never began here or the player left it, else to the result with the final state.</summary>
    private void Leave()
    {
        leaving = true;
        if (device.nms.getGameState() is not { } gs || device.ui.isAbort)
        {
            device.stopNetwork();
            fadeOut(FadeFrames, TitleScene.NAME);
            return;
        }
        finished.Put(gs);
        fadeOut(FadeFrames, ResultScene.NAME);
    }
}
