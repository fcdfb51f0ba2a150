using System.Text;

namespace Statecraft.Desktop;

/// <summary>The run's log: statecraft.log in the per-user application data folder, or the error stream.</summary>
public static class AppLog
{
    public const string Company = "Statecraft";
    public const string FileName = "statecraft.log";

    /// <summary>Points <see cref="Log.Sink"/> at the log file; true when it is a file, false when it fell back to stderr.</summary>
    public static bool Open()
    {
        try
        {
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (root.Length > 0)
            {
                var folder = Path.Combine(root, Company);
                Directory.CreateDirectory(folder);
                var writer = new StreamWriter(new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false));
                Log.Sink = new TextWriterLogSink(writer);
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
}
