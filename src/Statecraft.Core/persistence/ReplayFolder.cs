using System.Globalization;

namespace Statecraft.Core.Persistence;

/// <summary>The folder of match records: each ended match adds one, named after the time it ended; only the newest <see cref="KEEP"/> stay.</summary>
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

    /// <summary>Writes <paramref name="replay"/> and removes the oldest beyond <see cref="KEEP"/>; the file's path, or none (logged) when it cannot be written.</summary>
    public string? save(MatchReplay replay, DateTime endedUtc)
    {
        var stem = Path.Combine(path, "match-" + endedUtc.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture));
        var file = stem + EXTENSION;
        for (var n = 2; File.Exists(file); n++)
        {
            file = $"{stem}-{n}{EXTENSION}";
        }
        try
        {
            AtomicFile.write(file, replay.toBytes());
            foreach (var old in files().Skip(KEEP))
            {
                File.Delete(old);
            }
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("persistence", "# the match record could not be written: " + e.Message);
            return null;
        }
    }
}
