namespace Statecraft.Core.Platform;

/// <summary>Writes each line as "[channel] text" to a text writer (a file or the console).</summary>
public sealed class TextWriterLogSink(TextWriter writer) : ILogSink
{
    private readonly Lock gate = new();

    public void Write(string channel, string text)
    {
        lock (gate)
        {
            writer.WriteLine($"[{channel}] {text}");
            writer.Flush();
        }
    }
}
