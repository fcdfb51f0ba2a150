namespace Statecraft.Sim;

/// <summary>The four parts of a player's total assets, in the order the records keep them.</summary>
internal static class AssetKinds
{
    public static readonly string[] Names = ["cash", "facilities", "research", "people"];

    public static int Count => Names.Length;

    public const int RESEARCH = 2;

    public static int[] Of(GameState gs, UserData u) =>
        [gs.getCashAssets(u), gs.getFacAssets(u), gs.getLaboAssets(u), gs.getPeopleAssets(u)];
}
