namespace Statecraft.Core.Persistence;

/// <summary>
/// A single-device match as it stood when one of the human's turns was about to begin: the configuration,
/// the seats, the whole state and the host's memory, enough to play the match on from there as it would have
/// gone. <see cref="version"/> and <see cref="tables"/> tell whether this build can play it.
/// </summary>
public sealed partial class ResumePoint
{
    public int version = GameData.VERSION;

    /// <summary>The fingerprint of the card tables the match was played with.</summary>
    public ulong tables;

    public ConfigEnums config = new();

    /// <summary>The four seats in seat order.</summary>
    public List<UserSet> seats = [];

    /// <summary>The characters in turn order.</summary>
    public List<CHAR_TYPE> order = [];

    /// <summary>The character of the device's own player.</summary>
    public CHAR_TYPE own = CHAR_TYPE.NONE;

    /// <summary>The turn about to begin.</summary>
    public int turn;

    /// <summary>The state's text (<see cref="GameState.toSerial"/>), the last turn's end.</summary>
    public string state = "";

    public HostMemory host = new();
}
