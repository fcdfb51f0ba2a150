namespace Statecraft.Core.Platform;

/// <summary>The process's resource store: the data directory next to the executable unless replaced.</summary>
public static class ResourceStore
{
    private static IResourceStore? current;

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "data");

    public static IResourceStore Current
    {
        get => current ??= new DataDirectoryStore(DefaultRoot);
        set => current = value;
    }
}
