namespace Statecraft.Sim;

/// <summary>What one simulated match came to.</summary>
internal sealed class MatchRecord
{
    public int Seed;
    public int Turns;
    public long Frames;
    public double WallMs;

    /// <summary>Final total assets, best first.</summary>
    public int[] AssetsByRank = [];

    /// <summary>Turn positions (0 to 3) of the players ranked first; several on a shared first rank.</summary>
    public List<int> WinnerPositions = [];

    public List<CHAR_TYPE> WinnerChars = [];

    public int[] Events = new int[(int)CT_EVENT.MAX];

    /// <summary>Draws of each event that changed the match (the extra dice of a baby boom count as a change).</summary>
    public int[] EventsActed = new int[(int)CT_EVENT.MAX];

    /// <summary>Upgrades made with the permit of each event.</summary>
    public int[] PermitsUsed = new int[(int)CT_EVENT.MAX];

    /// <summary>Final total assets of each turn position.</summary>
    public int[] AssetsBySeat = [];

    /// <summary>The first winner's final cash, facility, research and people assets.</summary>
    public int[] WinnerAssetKinds = new int[AssetKinds.Count];

    /// <summary>Whether ranking without research points would crown another player.</summary>
    public bool ResearchDecided;

    /// <summary>The price rate at the end: 10 unchanged, 100 after inflation, 1 after deflation.</summary>
    public int Rate = 10;
    public int[] Policies = new int[(int)CT_POLICY.MAX];
    public int[] SFacsBuilt = new int[(int)CT_S_FAC.MAX];
    public int[] LFacsBuilt = new int[(int)CT_L_FAC.MAX];
    public int LabsBuilt;
    public int Wars;
    public int Bonds;
    public int Handicaps;

    /// <summary>Whether a player ranked first also led on assets after the second round.</summary>
    public bool EarlyLeaderWon;

    /// <summary>Whether a player ranked first also led on assets at half time.</summary>
    public bool HalfTimeLeaderWon;
}
