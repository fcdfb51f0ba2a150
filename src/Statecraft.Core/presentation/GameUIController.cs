using System.Diagnostics;

namespace Statecraft.Core.Presentation;

/// <summary>
/// The client side of a match on this device, the host's own included: turns what the host says into the
/// match display, runs the menus and the dialogs, and sends the local player's choices as commands.
/// Host messages are queued as they arrive and worked off in <see cref="update"/>, in arrival order.
/// </summary>
public sealed partial class GameUIController
{
    public const int DISCONNECT_THRESH = 300;

    private readonly GameController gc;
    private readonly PlaySettings ps;
    private readonly ConfigData cd;
    private readonly SaveData slData;
    private readonly TextDataList texts;
    private readonly CardList cards;
    private readonly MessageFormatter formatter;
    private readonly ISePlayer? se;
    private readonly List<ServerEvent> sEvents = [];
    private readonly object @lock = new();
    private readonly Stopwatch sw = new();
    private NetworkInterface? server;
    private GameState? gs;
    private CT_EVENT displayEt = CT_EVENT.NONE;

    public GameUIController(GameController gc, PlaySettings ps, ConfigData cd, SaveData slData, TextDataList texts, CardList cards, ISePlayer? se)
    {
        this.gc = gc;
        this.ps = ps;
        this.cd = cd;
        this.slData = slData;
        this.texts = texts;
        this.cards = cards;
        this.se = se;
        formatter = new MessageFormatter(texts, cards);
    }
}
