namespace Statecraft.Core.Presentation;

/// <summary>A match run on this machine and shown to a spectator through the match views.</summary>
public interface IWatchedMatch
{
    LocalMatchFeed Feed { get; }

    GameState State { get; }

    /// <summary>Deals the match and begins the first turn.</summary>
    void start();

    /// <summary>One frame; true once the match is over (or its record played to the end) and its end banner has gone.</summary>
    bool update();
}
