/*
 * Runs the end-of-game screen: start hands the views and sounds to the result controller, and each
 * update feeds it input until it reports that it is done. The order within a frame matters: the
 * modal layer goes first and says whether it covers the board, the board then records its presses,
 * and only after that does the controller run. Once it is done, the scene resets it and fades to
 * the title.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Result;

/// <summary>
/// The result screen: the ranking panel, the tap hint under it, the confetti and a player's detail on top, run by
/// the result controller; closing it fades back to the title. Enter or Space taps during the reveal.
/// </summary>
public sealed class ResultScene : ParentScene
{
    public const string NAME = "ResultScene";

    private const int FadeFrames = 30;

    private readonly ResultController result;
    private readonly ResultBoard board;
    private readonly ModalLayer modal = new();
    private readonly UserDetailDialogView detail;
    private readonly TapHint hint;
    private readonly ConfettiShower confetti;
    private readonly GameState finished;
    private readonly AssetHistory? assets;
    private int frame;
    private bool leaving;

    public ResultScene(SceneContext context, GameState finished, AssetHistory? assets = null)
        : base(context)
    {
        this.finished = finished;
        this.assets = assets;
        var texts = TextDataList.getInstance();
        result = new ResultController(texts, CardList.getInstance(), CharList.getInstance());
        board = new ResultBoard(context, texts);
        detail = new UserDetailDialogView(context, modal);
        // The chart is offered only when the history can be drawn, which is why the callback may
        // treat assets as not null. The callback reads it at drawing time.
        if (AssetChart.CanDraw(assets))
        {
            var chart = new AssetChart(context);
            detail.setChart(texts.getLabelStr(LABEL_KEY.TOTAL_ASSETS), (painter, area) => chart.draw(painter, area, assets!));
        }
        hint = new TapHint(context, new Vector2(ResultBoard.Panel.Center.X, ResultBoard.Panel.Bottom - 64));
        confetti = new ConfettiShower(context);
    }

    public override void start()
    {
        context.device.stopNetwork();
        context.bgm.stop();
        result.init(finished, board, detail, hint, confetti, new ResultSounds(context));
        assets?.settle(finished);
        fadeIn(FadeFrames);
    }

    protected override void update()
    {
        // These run before the guard, so the background and confetti keep moving during fades.
        frame++;
        confetti.update();
        if (isFade() || leaving)
        {
            return;
        }
        var covered = modal.update(ui);
        board.update(ui, covered);
        // Enter and Space count as a tap only while a rank is still to come; after that they are
        // left to the board's focused button. Nothing counts while a dialog covers the board.
        var tap = !covered && (isTap || (result.nextRank > 0 && (ui.takeKey(Keys.Enter) || ui.takeKey(Keys.Space))));
        board.rolling = result.drumCount > 0;
        if (result.update(tap))
        {
            // Makes later updates return early, so the reset and the fade-out happen once.
            leaving = true;
            result.reset();
            context.bgm.stop();
            fadeOut(FadeFrames, TitleScene.NAME);
        }
    }

    protected override void draw(Painter painter)
    {
        TitleBackground.draw(context, painter, frame);
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 16, 30, 70));
        board.draw(painter);
        hint.draw(painter);
        confetti.draw(painter);
        modal.draw(painter);
    }
}
