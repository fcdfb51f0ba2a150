using System.Text;

namespace Statecraft.Core.Platform;

/// <summary>Resources as files below a data directory; a name may carry one of the usual text extensions.</summary>
public sealed class DataDirectoryStore : IResourceStore
{
    private static readonly string[] Extensions = ["", ".csv", ".tsv", ".txt"];

    public DataDirectoryStore(string root)
    {
        Root = root;
    }

    public string Root { get; }

    public string? ReadText(string name)
    {
        if (name.Length == 0 || Path.IsPathRooted(name) || name.Split('/', '\\').Any(p => p is ".." or "."))
        {
            return null;
        }
        foreach (var ext in Extensions)
        {
            var path = Path.Combine(Root, name + ext);
            if (File.Exists(path))
            {
                return File.ReadAllText(path, new UTF8Encoding(false));
            }
        }
        return null;
    }
}
