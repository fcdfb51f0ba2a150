namespace Statecraft.Core.Persistence;

/// <summary>The result of one finished match for this device's own player.</summary>
public sealed class PlayRecord
{
    public bool isEasy;

    /// <summary>The match had at least one human seat.</summary>
    public bool isMulti;

    /// <summary>The match length, an <see cref="EVENT_NUM"/> value.</summary>
    public int eventNum;

    /// <summary>This device's character, a <see cref="CHAR_TYPE"/> value.</summary>
    public int @char;

    /// <summary>The final rank, 1 to 4.</summary>
    public int rank;

    public long asset;

    /// <summary>Milliseconds from the start of the match display to the end of the match.</summary>
    public long playTime;

    /// <summary>Every nation's total assets turn by turn; none when the device kept none.</summary>
    public MatchFigures? figures;
}
