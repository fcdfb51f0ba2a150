namespace Statecraft.Desktop.Match;

/// <summary>Drives the rules engine of the match scene: deals when the scene starts (a client only waits), then one step a frame.</summary>
public sealed class GameMaster(LocalDevice device)
{
    public void start() => device.startMatch();

    /// <summary>One frame of the rules; the end of the match is decided by the scene through the display.</summary>
    public void update() => device.gc.update();
}
