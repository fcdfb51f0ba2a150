namespace Statecraft.Core.Platform;

/// <summary>Text resources opened by name ("Table/event_t", "Text/button") and read whole as UTF-8.</summary>
public interface IResourceStore
{
    /// <summary>The whole text of the named resource, or null when there is none.</summary>
    string? ReadText(string name);
}
