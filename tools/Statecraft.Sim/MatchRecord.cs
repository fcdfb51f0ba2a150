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
