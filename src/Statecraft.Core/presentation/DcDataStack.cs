namespace Statecraft.Core.Presentation;

/// <summary>The data of one dialog: whose data it shows, what has been chosen so far, and where it goes back to.</summary>
public sealed class DcDataStack
{
    public UserData? displayUser;
    public BuiltData? builtData;
    public FacCardData? facData;
    public bool[]? selected;

    /// <summary>The policy being played; NONE in a selection asked for by an event.</summary>
    public CT_POLICY policy = CT_POLICY.NONE;

    public UserData? other;
    public bool isSelfTurn;
    public bool canClose;
    public int selectNum;
    public UserData? attack;
    public UserData? defense;

    /// <summary>One list per <see cref="SORT_TYPE"/> tab.</summary>
    public List<FacCardData>[]? facs;

    /// <summary>One list per tab (<see cref="SORT_TYPE"/>, or all, can and cannot in the upgrade dialog).</summary>
    public List<BuiltData>[]? builts;

    public List<int>[]? builtIndexs;

    /// <summary>One list per <see cref="USE_TYPE"/> tab.</summary>
    public List<PolicyCardNumSet>[]? pols;

    public CARD_TYPE cardType;
    public CT_EVENT eventType = CT_EVENT.NONE;
    public string messageStr = "";

    /// <summary>A text the message dialog shows as it stands, in place of its own.</summary>
    public string? notice;

    /// <summary>The dialog to restore after an interruption, with <see cref="ds"/>.</summary>
    public DIALOG_TYPE next = DIALOG_TYPE.NONE;

    /// <summary>The dialog to go back to when this one is cancelled, with <see cref="ds"/>.</summary>
    public DIALOG_TYPE prev = DIALOG_TYPE.NONE;

    public DcDataStack? ds;

    public DcDataStack(UserData? user)
    {
        displayUser = user;
    }
}
