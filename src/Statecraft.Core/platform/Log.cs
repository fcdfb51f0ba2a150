namespace Statecraft.Core.Platform;

/// <summary>
/// The one debug log, with a named channel per subsystem. Lines of the program's own making begin with
/// "###" or "#". No secret is ever written here.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<List<string>?> captured = new();

    /// <summary>The process's sink; null writes nowhere.</summary>
    public static ILogSink? Sink { get; set; }

    public static void Line(string channel, string text)
    {
        var capture = captured.Value;
        if (capture != null)
        {
            lock (capture)
            {
                capture.Add(text);
            }
        }
        Sink?.Write(channel, text);
    }

    /// <summary>Collects the lines logged by the calling flow (and the tasks it starts) until disposed.</summary>
    public static IDisposable Capture(out List<string> lines)
    {
        var previous = captured.Value;
        lines = [];
        captured.Value = lines;
        return new Restore(() => captured.Value = previous);
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
