namespace Statecraft.Core.Platform;

/// <summary>Items added from any thread and taken all at once by the frame update on the main loop.</summary>
public sealed class LockedQueue<T>
{
    private readonly Lock gate = new();
    private readonly List<T> items = [];

    public void add(T item)
    {
        lock (gate)
        {
            items.Add(item);
        }
    }

    /// <summary>Everything added so far, in order; the queue is empty afterwards.</summary>
    public List<T> takeAll()
    {
        lock (gate)
        {
            List<T> taken = [.. items];
            items.Clear();
            return taken;
        }
    }
}
