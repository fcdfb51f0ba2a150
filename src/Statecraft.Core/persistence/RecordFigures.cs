namespace Statecraft.Core.Persistence;

/// <summary>What the record screen shows for one card set: matches per rank 1 to 4, best assets per match length.</summary>
public sealed record RecordFigures(int[] RankCounts, long[] BestAssets);
