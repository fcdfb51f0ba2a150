using System.Globalization;

namespace Statecraft.Core.Persistence;

/// <summary>The folder of match records, one file a match named after the time it began; only the newest <see cref="KEEP"/> stay.</summary>
public sealed class ReplayFolder(string path)
{
    public const int KEEP = 20;
    public const string EXTENSION = ".screplay";

    public string path { get; } = path;

    /// <summary>The records, newest first.</summary>
    public IReadOnlyList<string> files() =>
        Directory.Exists(path)
            ? [.. Directory.GetFiles(path, "*" + EXTENSION).OrderByDescending(Path.GetFileName, StringComparer.Ordinal)]
            : [];

    /// <summary>A file for the record of a match that began at <paramref name="startedUtc"/>, taken by no other.</summary>
    public string fileFor(DateTime startedUtc)
    {
        var stem = Path.Combine(path, "match-" + startedUtc.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture));
        var file = stem + EXTENSION;
        for (var n = 2; File.Exists(file); n++)
        {
            file = $"{stem}-{n}{EXTENSION}";
        }
        return file;
    }

    /// <summary>Writes <paramref name="replay"/> to <paramref name="file"/> whole and removes the oldest beyond <see cref="KEEP"/>; false (logged) when it cannot.</summary>
    public bool write(string file, MatchReplay replay)
    {
        try
        {
            AtomicFile.write(file, replay.toBytes());
            foreach (var old in files().Skip(KEEP))
            {
                File.Delete(old);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("persistence", "# the match record could not be written: " + e.Message);
            return false;
        }
    }
}
