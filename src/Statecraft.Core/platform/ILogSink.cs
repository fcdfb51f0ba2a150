namespace Statecraft.Core.Platform;

/// <summary>Where the debug log's lines go.</summary>
public interface ILogSink
{
    void Write(string channel, string text);
}
