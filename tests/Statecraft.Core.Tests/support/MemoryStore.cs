namespace Statecraft.Core.Tests.Support;

/// <summary>Resources held in memory, for fixtures that show one fault at a time.</summary>
public sealed class MemoryStore : IResourceStore
{
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    public MemoryStore With(string name, string text)
    {
        files[name] = text;
        return this;
    }

    public MemoryStore Without(string name)
    {
        files.Remove(name);
        return this;
    }

    public string? ReadText(string name) => files.GetValueOrDefault(name);
}
