namespace Statecraft.Core.Presentation;

/// <summary>Which lines of the message strip are red, for a player and a spectator alike.</summary>
public static class RedLine
{
    /// <summary>
    /// Red for everybody, or naming a target the viewer must notice: the viewer's own player, or any target for a
    /// spectator (<paramref name="viewer"/> -1).
    /// </summary>
    public static bool Applies(bool allRed, UserData? target, int viewer) => allRed || (target != null && (viewer < 0 || target.id == viewer));
}
