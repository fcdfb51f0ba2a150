namespace Statecraft.Core.Title;

/// <summary>The address and port entry: four address fields, a port field, a digit pad, Next, Clear, OK and close.</summary>
public interface IConnectDialogView : ITitleDialogView
{
    void setLabel(string clear, string next);

    /// <summary>The text of field <paramref name="index"/>; index 4 is the port.</summary>
    void setAddr(int index, string text);

    void setSelected(int index, bool selected);

    /// <summary>Whether the address fields can be typed into (joining) or are only shown (hosting).</summary>
    void setAddrEnable(bool enabled);

    void setClickableOk(bool on);

    void setClickableNext(bool on);

    void setClickableClear(bool on);

    /// <summary>
    /// The matches heard on the network beside the entry, one line each, with <paramref name="placeholder"/>
    /// while there are none; a null <paramref name="heading"/> hides the list.
    /// </summary>
    void setMatches(string? heading, string placeholder, IReadOnlyList<string> lines);

    /// <summary>The line of the match list picked this frame, else -1.</summary>
    int getPickedMatch();

    /// <summary>The digit pressed this frame, 0 to 9, else -1.</summary>
    int getNum();

    /// <summary>The button pressed this frame: OK over close, close over Clear, Clear over Next, Next over a typed ".".</summary>
    CONNECT_DIALOG_EVENT getEvent();
}
