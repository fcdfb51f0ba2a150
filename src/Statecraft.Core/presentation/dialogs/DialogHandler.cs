using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>
/// One kind of dialog: fills and shows (or hides) its view from the open record, and handles one frame while
/// it is open. A kind is a concrete subclass with a parameterless constructor; the dialog controller finds
/// every one, so a new kind is a new file.
/// </summary>
public abstract class DialogHandler
{
    private DialogController? owner;
    private CharList? chars;

    public abstract DIALOG_TYPE type { get; }

    /// <summary>Whether the frame's screen tap reaches <see cref="handle"/>; the others get false.</summary>
    public virtual bool passesTap => true;

    /// <summary>Whether what <see cref="handle"/> returns reaches the owner; NONE is reported otherwise.</summary>
    public virtual bool reports => true;

    protected DialogController dc => owner ?? throw new InvalidOperationException("dialog not bound");

    protected IUIController ui => dc.ui;

    /// <summary>The open record.</summary>
    protected DcDataStack ds => dc.ds!;

    protected GameState gs => ui.getGameState() ?? throw new InvalidOperationException("no game state");

    /// <summary>The record's player as the state holds it now (the state is replaced on every sync).</summary>
    protected UserData player => gs.getUser(ds.displayUser!.id) ?? ds.displayUser!;

    /// <summary>The other players in seat order, as the state holds them now.</summary>
    protected List<UserData> others(UserData user) => gs.users.Where(u => u.id != user.id).ToList();

    protected TextDataList texts => dc.texts;

    protected CardList cards => dc.cards;

    /// <summary>Takes this kind's view from <paramref name="vg"/>; false when the scene has none.</summary>
    public abstract bool bind(ViewGroup vg);

    /// <summary>Fills and shows the view from the open record, or hides it.</summary>
    public abstract void enable(bool enabled);

    public abstract DIALOG_EVENT handle(bool isTap);

    /// <summary>After a display sync of the host, while this kind is open.</summary>
    public virtual void refresh()
    {
    }

    internal void attach(DialogController dc) => owner = dc;

    /// <summary>Closes the open dialog; the next queued one comes up.</summary>
    protected void close() => dc.displayDialog(DIALOG_TYPE.NONE, null);

    /// <summary>A dialog that only looks: when its close button was pressed it is hidden and closed, reporting CANCEL.</summary>
    protected DIALOG_EVENT closeWhen(bool closed, IDialogView view)
    {
        if (!closed)
        {
            return DIALOG_EVENT.NONE;
        }
        view.setEnable(false);
        close();
        return DIALOG_EVENT.CANCEL;
    }

    protected string title(DIALOG_N_KEY key) => texts.getDialogTitleStr(key);

    protected string label(LABEL_KEY key) => texts.getLabelStr(key);

    protected string button(COMM_BTN_KEY key) => texts.getCommBtnStr(key);

    protected void play(SE_TYPE sound) => dc.se?.play(sound);

    /// <summary>The price rate as the views multiply by it.</summary>
    protected float rate => gs.getRate();

    /// <summary>The price rate times the player's land factor: what building costs that player.</summary>
    protected float landRate(UserData user) => gs.getRate() * user.landRate;

    /// <summary>The character whose facility bases the lists of <paramref name="user"/> are drawn on.</summary>
    protected CharData? charData(UserData user) => (chars ??= new CharList(texts)).getCharData(user.set.charType);

}
