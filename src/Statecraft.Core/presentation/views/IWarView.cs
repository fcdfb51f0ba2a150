namespace Statecraft.Core.Presentation;

/// <summary>A running war as a spectator sees it: the two sides with their entries, then the dice and the outcome.</summary>
public interface IWarView
{
    /// <summary>Shows the war or refreshes its entries; null hides the view.</summary>
    void setWar(WarData? data);

    /// <summary>The dice of both sides and the outcome; <paramref name="reward"/> is empty for a draw.</summary>
    void setResult(WarData data, WarResult result, string reward);
}
