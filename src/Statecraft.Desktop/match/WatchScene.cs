using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Core.Presentation;
using Statecraft.Desktop.Result;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The watched match: the board over the repeating countryside, scrolled by flicks and jumping to a player
/// whose card is tapped (and to the player whose turn begins), with the player cards, the turn plate,
/// the turn's event, the message strip, the policy balloons, the war and the turn banner over it.
/// Here it shows a match of four CPU players under the title's music; an earthquake that takes facilities
/// shakes the board, and the finished match goes on to the result screen. Space pauses, 1 to 4 set the speed,
/// Escape goes back to the title. As the title's attract mode it runs behind a "press any key" band and any key
/// or press, or the match's end, goes back to the title. A match record played again is shown the same way; one
/// that ends before its match did goes back to the title.
/// </summary>
public sealed class WatchScene : ParentScene
{
    public const string NAME = "WatchScene";

    /// <summary>The same scene as the title's attract mode.</summary>
    public const string ATTRACT = "AttractScene";

    /// <summary>The same scene playing a match record again.</summary>
    public const string REPLAY = "ReplayScene";

    private const int FadeFrames = 30;
    private const int ShakeFrames = 36;
    private const float ShakeAmplitude = 18;

    /// <summary>The messages that have a sound of their own.</summary>
    private static readonly Dictionary<MESSAGE_TYPE, SE_TYPE> MessageSounds = new()
    {
        [MESSAGE_TYPE.BUY] = SE_TYPE.BUY,
        [MESSAGE_TYPE.UPGRADE] = SE_TYPE.UPGRADE,
        [MESSAGE_TYPE.UPGRADE_OIL] = SE_TYPE.UPGRADE,
    };

    private readonly BoardView view = new();
    private readonly MatchBackground background;
    private readonly GreyPictures grey;
    private readonly BuiltsGroup builtsGroup;
    private readonly UserInfoList userInfos;
    private readonly TurnInfo turnInfo;
    private readonly OtherPlayerMessage message;
    private readonly Balloon balloon1;
    private readonly Balloon balloon2;
    private readonly TurnMessage turnMsg;
    private readonly TurnEventCard turnEvent;
    private readonly WarPanel war;
    private readonly IWatchedMatch match;
    private readonly FinishedMatch finished;
    private BgLayout layout;
    private int shake = ShakeFrames;
    private int quakeTurn = -1;
    private int followedTurn = -1;
    private readonly WatchControls controls;
    private readonly AttractBand? band;
    private readonly BoardOverview overview;
    private readonly WidgetInput none = new(new PointerTracker());
    private bool leaving;

    /// <param name="replay">The match is a record played again, and the chip says so.</param>
    public WatchScene(SceneContext context, Func<MatchViews, IWatchedMatch> watched, FinishedMatch finished, bool attract = false, bool replay = false)
        : base(context)
    {
        this.finished = finished;
        var desktopTexts = new DesktopTexts(ResourceStore.Current, TextDataList.getInstance().Language);
        controls = new WatchControls(desktopTexts, replay ? DesktopTexts.Key.REPLAY : null);
        band = attract ? new AttractBand(desktopTexts.get(DesktopTexts.Key.ATTRACT_PRESS)) : null;
        none.block();
        background = new MatchBackground(context);
        grey = new GreyPictures(context.pictures);
        builtsGroup = new BuiltsGroup(context, grey);
        userInfos = new UserInfoList(context);
        turnInfo = new TurnInfo(context);
        message = new OtherPlayerMessage(context);
        balloon1 = new Balloon(context, new Rectangle(1520, 28, 376, 150));
        balloon2 = new Balloon(context, new Rectangle(1520, 190, 376, 150));
        turnMsg = new TurnMessage(context);
        turnEvent = new TurnEventCard(context);
        overview = new BoardOverview(context, desktopTexts, withButton: false);
        war = new WarPanel(context);
        var views = new MatchViews(turnInfo, userInfos, builtsGroup, message, balloon1, balloon2, turnMsg, turnEvent, war);
        match = watched(views);
        match.Feed.MessageShown += type =>
        {
            if (MessageSounds.TryGetValue(type, out var sound))
            {
                context.se.play(sound);
            }
        };
        layout = view.updateBgPos();
    }

    public override void start()
    {
        context.bgm.play(BGM_TYPE.MAIN);
        fadeIn(FadeFrames);
        match.start();
        finished.assets.clear();
    }

    protected override void update()
    {
        if (isFade() || leaving)
        {
            return;
        }
        if (band == null)
        {
            overview.update(ui, match.State);
        }
        if (band != null ? band.update(ui) : Leaves())
        {
            leaving = true;
            fadeOut(FadeFrames, TitleScene.NAME);
            return;
        }
        if (isFlick && input.pressPosition.X > UserInfoList.Left + UserInfoList.Width)
        {
            layout = view.flick(diffX, -diffY);
        }
        userInfos.update(input);
        turnInfo.update(input);
        balloon1.update(input);
        balloon2.update(input);
        builtsGroup.update(input, layout);
        for (var i = 0; i < controls.steps && !leaving; i++)
        {
            Tick(i == 0 ? ui : none);
        }
        var clicked = userInfos.getClickedIndex();
        if (clicked >= 0)
        {
            layout = view.jump(match.Feed.PosIndex(match.State, clicked));
        }
    }

    /// <summary>The watch keys; true when Escape asks for the title.</summary>
    private bool Leaves()
    {
        controls.update(ui);
        return controls.leave;
    }

    /// <summary>One frame of the match and of the animations it waits for.</summary>
    private void Tick(WidgetInput input)
    {
        turnMsg.update(input);
        message.update();
        turnEvent.update();
        war.update();
        shake++;
        var done = match.update();
        finished.assets.observe(match.State);
        if (done)
        {
            leaving = true;
            finished.Put(match.State);
            fadeOut(FadeFrames, band != null || !match.State.isFinished ? TitleScene.NAME : ResultScene.NAME);
            return;
        }
        var gs = match.State;
        if (builtsGroup.TakeLost() > 0 && gs.eventType == CT_EVENT.EARTHQUAKE && quakeTurn != gs.turnCounter)
        {
            quakeTurn = gs.turnCounter;
            shake = 0;
        }
        if (gs.turnCounter != followedTurn && !gs.isFinished)
        {
            followedTurn = gs.turnCounter;
            layout = view.jump(match.Feed.PosIndex(gs, gs.getUserIndex()));
        }
    }

    protected override void draw(Painter painter)
    {
        var board = Shaken(layout);
        background.draw(painter, board);
        builtsGroup.draw(painter, board);
        message.draw(painter);
        userInfos.draw(painter);
        turnInfo.draw(painter);
        turnEvent.draw(painter);
        balloon1.draw(painter);
        balloon2.draw(painter);
        war.draw(painter);
        userInfos.drawFlights(painter);
        turnMsg.draw(painter);
        overview.draw(painter);
        if (band != null)
        {
            band.draw(context, painter);
        }
        else
        {
            controls.draw(context, painter);
        }
    }

    /// <summary>The layout moved by the earthquake's shake: a quick side-to-side tremor dying away.</summary>
    private BgLayout Shaken(BgLayout at)
    {
        if (shake >= ShakeFrames)
        {
            return at;
        }
        var fade = 1 - shake / (float)ShakeFrames;
        var dx = ShakeAmplitude * fade * MathF.Sin(shake * 1.9f);
        var dy = ShakeAmplitude * 0.4f * fade * MathF.Sin(shake * 2.7f);
        return new BgLayout(at.Tiles.Select(t => (t.X + dx, t.Y + dy)).ToList(), (at.Board.X + dx, at.Board.Y + dy));
    }
}
