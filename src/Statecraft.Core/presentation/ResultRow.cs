namespace Statecraft.Core.Presentation;

/// <summary>One player's line of the result: its rank, total assets and their parts (cash before the bonds were settled, and the bonds' balance).</summary>
public sealed record ResultRow(UserData User, int Rank, int TotalAssets, int Cash, int Facilities, int Laboratories, int People, int Bonds);
