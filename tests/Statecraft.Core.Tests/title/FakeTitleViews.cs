/*
 * Stands in for the title's views, so that tests can run its screens without a user interface.
 * Setters store their arguments in public fields for a test to read, and a test sets other fields
 * to play the user. Dialog events, digits, taps and picked matches are used up by the first read,
 * so one input acts in one frame only. The generic dialog holds the event queue that the concrete
 * dialogs share, each with its own event enum.
 */
namespace Statecraft.Core.Tests.Title;

/// <summary>Title views that record what they are told and report what a test sets, once.</summary>
internal sealed class FakeButton : IContinueButtonView
{
    /// <summary>
    /// Reading does not reset this, unlike the queued dialog events: the button counts as clicked
    /// in every frame until the test sets it back to false.
    /// </summary>
    public bool Click;
    public int Sounds;
    public string Text = "";

    public bool Enabled = true;
    public bool Shown = true;

    public void setShown(bool shown) => Shown = shown;

    public bool isClick() => Click;

    public void playSe() => Sounds++;

    public bool getEnable() => Enabled;

    public void setEnable(bool enable) => Enabled = enable;

    public void setString(string text) => Text = text;
}

/// <summary>
/// Holds what the dialogs share whatever their event type, so a test can look at title, message and
/// visibility without knowing the enum.
/// </summary>
internal class FakeDialog : ITitleDialogView
{
    public bool Enabled;
    public string Title = "";
    public string Message = "";

    public void setDialogTitle(string text) => Title = text;

    public void setMessage(string text) => Message = text;

    public bool getEnable() => Enabled;

    public void setEnable(bool enabled) => Enabled = enabled;
}

/// <summary>A dialog answering with the event a test queued for the next frame.</summary>
internal class FakeDialog<TEvent>(TEvent none) : FakeDialog
    where TEvent : struct, Enum
{
    /// <summary>
    /// The "nothing happened" value is passed in, because generic code cannot name the NONE member
    /// of an enum it does not know.
    /// </summary>
    private readonly TEvent idle = none;

    public TEvent Next { get; set; } = none;

    /// <summary>Drops an event the shown dialog did not take.</summary>
    public void Release() => Next = idle;

    /// <summary>
    /// Reading takes the event away: after Next is set to CANCEL, the first call returns CANCEL and
    /// the second returns the idle value.
    /// </summary>
    public TEvent getEvent()
    {
        var e = Next;
        Next = idle;
        return e;
    }
}

internal sealed class FakeNetSelect() : FakeDialog<NS_DIALOG_EVENT>(NS_DIALOG_EVENT.NONE), INetSelectDialogView
{
    public void setString(string host, string client)
    {
    }
}

internal sealed class FakeConnect() : FakeDialog<CONNECT_DIALOG_EVENT>(CONNECT_DIALOG_EVENT.NONE), IConnectDialogView
{
    /// <summary>
    /// Entries are null until setAddr writes them, which tells a field never set from one set to an
    /// empty text.
    /// </summary>
    public readonly string[] Fields = new string[5];
    public int Highlighted = -1;
    public bool Ok, NextOn, ClearOn, AddrEnabled;
    public int Digit = -1;

    public void setLabel(string clear, string next)
    {
    }

    public void setAddr(int index, string text) => Fields[index] = text;

    /// <summary>
    /// Switching a field off clears the highlight only if that field holds it. So setSelected(1,
    /// true) followed by setSelected(0, false) still leaves 1, and the caller may go through the
    /// fields in any order.
    /// </summary>
    public void setSelected(int index, bool selected)
    {
        if (selected)
        {
            Highlighted = index;
        }
        else if (Highlighted == index)
        {
            Highlighted = -1;
        }
    }

    public void setAddrEnable(bool enabled) => AddrEnabled = enabled;

    public List<string>? Matches;
    public int Picked = -1;

    /// <summary>
    /// A null heading means no match list is shown and is kept as null, apart from an empty list
    /// under a heading. The lines are copied, so later changes to the caller's list do not show up
    /// here.
    /// </summary>
    public void setMatches(string? heading, string placeholder, IReadOnlyList<string> lines) => Matches = heading == null ? null : [.. lines];

    public int getPickedMatch()
    {
        var p = Picked;
        Picked = -1;
        return p;
    }

    public void setClickableOk(bool on) => Ok = on;

    public void setClickableNext(bool on) => NextOn = on;

    public void setClickableClear(bool on) => ClearOn = on;

    /// <summary>
    /// -1 stands for no key, since 0 is a digit that can be pressed.
    /// </summary>
    public int getNum()
    {
        var d = Digit;
        Digit = -1;
        return d;
    }
}

internal sealed class FakeConfig() : FakeDialog<COMMON_DIALOG_EVENT>(COMMON_DIALOG_EVENT.NONE), ISettingsDialogView
{
    public List<ConfigSet> Rows = [];
    public int Language;

    public void setLabel(string text)
    {
    }

    /// <summary>
    /// Keeps the caller's own list, so a test that changes the index of a row changes the row the
    /// screen reads back.
    /// </summary>
    public void setList(List<ConfigSet> list) => Rows = list;

    /// <summary>
    /// The field serves both ways: the screen puts the current index in, and a test overwrites it
    /// to choose another language.
    /// </summary>
    public void setLanguages(string title, string desc, string[] items, int index) => Language = index;

    public int getLanguageIndex() => Language;
}

internal sealed class FakeResWait() : FakeDialog<COMMON_DIALOG_EVENT>(COMMON_DIALOG_EVENT.NONE), IResWaitDialogView
{
    public bool Ok;

    public void setClickableOk(bool on) => Ok = on;
}

internal sealed class FakeCharSelect() : FakeDialog<COMMON_DIALOG_EVENT>(COMMON_DIALOG_EVENT.NONE), ICharSelectDialogView
{
    /// <summary>
    /// The three arrays have six places, so an index outside 0 to 5 throws.
    /// </summary>
    public readonly bool[] Clickable = new bool[6];
    public readonly bool[] Coloured = new bool[6];
    public readonly bool[] Focused = new bool[6];
    public bool Ok;
    public int Tap = -1;

    public void setData(CharData[] chars)
    {
    }

    public void setClickableOk(bool on) => Ok = on;

    public void setClickableChar(int index, bool on) => Clickable[index] = on;

    public void setColor(int index, bool on) => Coloured[index] = on;

    public void setFocus(int index, bool on) => Focused[index] = on;

    public bool getClickableChar(int index) => Clickable[index];

    /// <summary>
    /// Hands out the tapped index once and then -1, so a tap left from one frame does not select
    /// again in the next.
    /// </summary>
    public int getSelectedIndex()
    {
        var t = Tap;
        Tap = -1;
        return t;
    }
}

internal sealed class FakePlayWait() : FakeDialog<COMMON_DIALOG_EVENT>(COMMON_DIALOG_EVENT.NONE), IPlayWaitDialogView
{
    public CharData?[] Seats = [];
    public string Rules = "";
    public bool Ok;

    public void setRuleMessage(string text) => Rules = text;

    public void initData() => Seats = [];

    /// <summary>
    /// Keeps the arrays as passed and ignores the cpu flags. initData empties the seats but leaves
    /// the levels as they were.
    /// </summary>
    public void updateData(CharData?[] chars, bool[] cpu, string[] levels)
    {
        Seats = chars;
        Levels = levels;
    }

    public string[] Levels = [];

    public void setClickableOk(bool on) => Ok = on;
}

internal sealed class FakeNotice : INoticeView
{
    public string Text = "";

    public void showNotice(string text) => Text = text;
}
