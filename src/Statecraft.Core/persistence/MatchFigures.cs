namespace Statecraft.Core.Persistence;

/// <summary>
/// One finished match as the record screen draws it: the nations in turn order, each one's total assets turn by
/// turn, and what the match was for this device's player (its nation, the card set, the length and the rank).
/// </summary>
public sealed class MatchFigures
{
    /// <summary>Most turns a record may hold, above the longest match and its settled end.</summary>
    public const int MAX_TURNS = 128;

    public CHAR_TYPE[] nations = [];

    /// <summary>Per turn, one figure per nation in the order of <see cref="nations"/>.</summary>
    public int[][] assets = [];

    public CHAR_TYPE self = CHAR_TYPE.NONE;
    public bool isEasy;

    /// <summary>An <see cref="EVENT_NUM"/> value.</summary>
    public int eventNum;

    public int rank;

    /// <summary>Whether the figures make a chart: two turns at least, each with one figure per nation.</summary>
    public bool isDrawable => assets.Length >= 2 && nations.Length > 0 && assets.All(turn => turn.Length == nations.Length);
}
