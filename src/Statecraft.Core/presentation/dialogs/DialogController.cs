namespace Statecraft.Core.Presentation;

/// <summary>
/// Runs every dialog of the match screen: one is open at a time with its data record, others wait in a
/// queue and come up one after another as the open one closes. Each kind is a <see cref="DialogHandler"/>,
/// found once in this assembly; a kind whose view the scene lacks does not open.
/// </summary>
public sealed class DialogController
{
    private static readonly Type[] HandlerTypes = typeof(DialogHandler).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(DialogHandler)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .ToArray();

    private readonly Dictionary<DIALOG_TYPE, DialogHandler> handlers = [];
    private IUIController? owner;
    private IAbortDialogView? abort;

    /// <summary>The queued dialog that the next display sync brings up, if any.</summary>
    private DialogSet? awaited;

    public DialogController(TextDataList texts, CardList cards, ConfigData cd, SettingsData settings, IBgmVolume? bgm)
    {
        this.texts = texts;
        this.cards = cards;
        this.cd = cd;
        this.settings = settings;
        this.bgm = bgm;
    }

    public TextDataList texts { get; }

    public CardList cards { get; }

    public ConfigData cd { get; }

    public SettingsData settings { get; }

    public IBgmVolume? bgm { get; }

    /// <summary>The sound effects the dialogs play; none is silent.</summary>
    public ISePlayer? se { get; init; }

    public IUIController ui => owner ?? throw new InvalidOperationException("dialogs not initialised");

    /// <summary>The open kind; NONE between dialogs.</summary>
    public DIALOG_TYPE type { get; private set; } = DIALOG_TYPE.NONE;

    /// <summary>The open dialog's record.</summary>
    public DcDataStack? ds { get; private set; }

    /// <summary>The queue, first to come up first.</summary>
    public List<DialogSet> next { get; } = [];

    public bool displaysAbort { get; private set; }

    /// <summary>For the whole tutorial match: the script closes the dialogs whose close buttons it ignores.</summary>
    public bool isTutorial { get; set; }

    /// <summary>The worker dialog accepts only a worker assignment.</summary>
    public bool blocksWorker { get; set; }

    /// <summary>The worker dialog accepts only the first automatic assignment.</summary>
    public bool blocksAuto { get; set; }

    /// <summary>The worker dialog accepts only the reset.</summary>
    public bool blocksReset { get; set; }

    /// <summary>The worker and people decrease dialogs ignore their views' events.</summary>
    public bool dropsTap { get; set; }

    public bool isOpen => type != DIALOG_TYPE.NONE;

    /// <summary>Takes the owner and the dialog views; every kind with a view is ready to open.</summary>
    public void init(IUIController ui, ViewGroup vg)
    {
        owner = ui;
        abort = vg.abortDialog;
        displaysAbort = false;
        type = DIALOG_TYPE.NONE;
        ds = null;
        next.Clear();
        handlers.Clear();
        foreach (var t in HandlerTypes)
        {
            var handler = (DialogHandler)Activator.CreateInstance(t)!;
            if (handler.bind(vg))
            {
                handler.attach(this);
                handlers[handler.type] = handler;
            }
        }
    }

    /// <summary>Whether this screen has the kind's view, so that it can open.</summary>
    public bool canOpen(DIALOG_TYPE type) => handlers.ContainsKey(type);

    /// <summary>The handler of a kind, for the operations that reach into one dialog.</summary>
    public T? handler<T>()
        where T : DialogHandler => handlers.Values.OfType<T>().FirstOrDefault();

    /// <summary>One frame of the open dialog; NONE when none is open.</summary>
    public DIALOG_EVENT update(bool isTap)
    {
        if (!handlers.TryGetValue(type, out var open))
        {
            return DIALOG_EVENT.NONE;
        }
        var e = open.handle(open.passesTap && isTap);
        return open.reports ? e : DIALOG_EVENT.NONE;
    }

    /// <summary>Opens <paramref name="type"/> (none: a record for the player whose turn it is), or closes with NONE, which brings up the first queued dialog.</summary>
    public DIALOG_TYPE displayDialog(DIALOG_TYPE type, DcDataStack? ds)
    {
        while (true)
        {
            Open(type, ds);
            if (this.type != DIALOG_TYPE.NONE || next.Count == 0)
            {
                return this.type;
            }
            (type, ds) = (next[0].type, next[0].ds);
            next.RemoveAt(0);
        }
    }

    /// <summary>Opens at once when nothing is open, otherwise queues.</summary>
    public DIALOG_TYPE nextDialog(DIALOG_TYPE type, DcDataStack ds)
    {
        if (!isOpen)
        {
            return displayDialog(type, ds);
        }
        next.Add(new DialogSet(type, ds));
        return this.type;
    }

    /// <summary>Opens in place of the open dialog, leaving the queue as it is; returns the kind that was open.</summary>
    public DIALOG_TYPE interruptDialog(DIALOG_TYPE type, DcDataStack ds)
    {
        var was = this.type;
        Open(type, ds);
        return was;
    }

    /// <summary>Queues (or opens) and has the owner wait for the host's next display sync, which closes the open dialog.</summary>
    public void displayDialogAfterSync(DIALOG_TYPE type, DcDataStack ds)
    {
        var queues = isOpen;
        nextDialog(type, ds);
        awaited = queues ? next[^1] : null;
        ui.setSyncWait();
    }

    /// <summary>
    /// The host answered the request otherwise than with the awaited sync: the dialog queued for that sync goes and
    /// <paramref name="type"/> opens in place of the open dialog.
    /// </summary>
    public void displayDialogInsteadOfSync(DIALOG_TYPE type, DcDataStack ds)
    {
        next.RemoveAll(s => ReferenceEquals(s, awaited));
        awaited = null;
        displayDialog(type, ds);
    }

    /// <summary>Goes back to the dialog the open record names as its previous one; none closes.</summary>
    public DIALOG_TYPE displayPrevDialog()
    {
        var prev = ds?.prev ?? DIALOG_TYPE.NONE;
        return displayDialog(prev, prev == DIALOG_TYPE.NONE ? null : ds!.ds);
    }

    /// <summary>Every queued dialog goes (the host cut the turn short).</summary>
    public void clearNext() => next.Clear();

    public void enableDialog(DIALOG_TYPE type, bool enabled)
    {
        if (handlers.TryGetValue(type, out var handler))
        {
            handler.enable(enabled);
        }
    }

    /// <summary>Lets the open dialog refresh itself after a display sync.</summary>
    public void updateDialog()
    {
        if (handlers.TryGetValue(type, out var open))
        {
            open.refresh();
        }
    }

    /// <summary>Starts the event dialog's countdown; nothing while another kind is open.</summary>
    public void setTimerToEventDialog(int timeoutSec)
    {
        if (type == DIALOG_TYPE.EVENT)
        {
            handler<EventDialog>()?.startTimer(timeoutSec);
        }
    }

    /// <summary>The war dialog refreshes its entries.</summary>
    public void updateWarEntry() => War()?.updateWarEntry();

    public void setWarResult(WarData wd, bool winsAttack, string reward) => War()?.setWarResult(wd, winsAttack, reward);

    public void setWarResult(WarData wd) => War()?.setWarResult(wd);

    public void enableAbortDialog(bool enabled)
    {
        if (abort == null || (enabled && displaysAbort))
        {
            return;
        }
        if (enabled)
        {
            abort.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.ABORT));
            abort.setMessage(texts.getLabelStr(isTutorial ? LABEL_KEY.ABORT_TUTORIAL : LABEL_KEY.ABORT_GAME));
            abort.setButtonLabel(texts.getLabelStr(LABEL_KEY.YES), texts.getLabelStr(LABEL_KEY.NO));
        }
        abort.setEnable(enabled);
        displaysAbort = enabled;
    }

    /// <summary>0 for Yes, 1 for No or the close button, -1 for nothing or when the abort dialog is not shown.</summary>
    public int handleAbortDialog() => displaysAbort && abort != null ? abort.getEvent() : -1;

    /// <summary>Each facility kind once, in ascending kind order, with its number of copies.</summary>
    public static List<FacCardNumSet> getFacSet(List<FacCardData> facs) => CardSets.getFacSet(facs);

    public List<PolicyCardNumSet> getPolicySet(List<CT_POLICY> pols) => CardSets.getPolicySet(cards, pols);

    public List<EventCardNumSet> getEventSet(List<CT_EVENT> events) => CardSets.getEventSet(cards, events);

    private IWarDialogHandler? War() => handlers.Values.OfType<IWarDialogHandler>().FirstOrDefault();

    /// <summary>Hides the open kind, stores the record and shows the new kind, which fills its view from it.</summary>
    private void Open(DIALOG_TYPE type, DcDataStack? ds)
    {
        enableDialog(this.type, false);
        if (type != DIALOG_TYPE.NONE && !handlers.ContainsKey(type))
        {
            Log.Line("ui", "# no dialog view for " + type);
            type = DIALOG_TYPE.NONE;
        }
        this.ds = ds ?? new DcDataStack(owner?.getGameState()?.getUserData());
        this.type = DIALOG_TYPE.NONE;
        enableDialog(type, true);
        this.type = type;
        if (type != DIALOG_TYPE.NONE)
        {
            Log.Line("ui", "# dialog " + type);
        }
    }
}
