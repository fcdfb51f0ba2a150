using System.Globalization;
using System.Text;

namespace Statecraft.Desktop;

/// <summary>
/// The run's log: a file of its own per process start (statecraft-&lt;time&gt;-&lt;process&gt;.log) in the per-user
/// application data folder, so that two running games never write into one file; only the last
/// <see cref="Kept"/> are kept. Without a writable folder it is the error stream.
/// </summary>
public static class AppLog
{
    public const string Company = "Statecraft";
    public const int Kept = 5;

    private const string Prefix = "statecraft-";
    private const string Extension = ".log";

    /// <summary>Points <see cref="Log.Sink"/> at a new log file; true when it is a file, false when it fell back to stderr.</summary>
    public static bool Open()
    {
        try
        {
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (root.Length > 0)
            {
                var stream = Create(Path.Combine(root, Company), DateTime.Now, Environment.ProcessId);
                Log.Sink = new TextWriterLogSink(new StreamWriter(stream, new UTF8Encoding(false)));
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine($"Statecraft: no log file ({e.Message}); logging to the error stream");
        }
        Log.Sink = new TextWriterLogSink(Console.Error);
        return false;
    }

    /// <summary>Creates this run's log file in <paramref name="folder"/> and deletes all but the newest <see cref="Kept"/> logs there.</summary>
    public static FileStream Create(string folder, DateTime now, int process)
    {
        Directory.CreateDirectory(folder);
        var name = Prefix + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + "-" + process.ToString(CultureInfo.InvariantCulture) + Extension;
        var stream = new FileStream(Path.Combine(folder, name), FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        foreach (var old in Directory.GetFiles(folder, Prefix + "*" + Extension).OrderByDescending(Path.GetFileName, StringComparer.Ordinal).Skip(Kept))
        {
            try
            {
                File.Delete(old);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another running game may still hold it; it goes next time.
            }
        }
        return stream;
    }
}
