namespace Statecraft.Core.Platform;

/// <summary>
/// A timer that fires once, <see cref="Interval"/> milliseconds after <see cref="Start"/>. <see cref="Elapsed"/>
/// runs on a worker thread, so its handlers must only queue. Starting again restarts the count; a stopped timer
/// never fires late.
/// </summary>
public sealed class OneShotTimer(int interval) : IDisposable
{
    private readonly Lock gate = new();
    private Timer? timer;
    private int generation;

    public int Interval { get; set; } = interval;

    public bool IsRunning { get; private set; }

    public event EventHandler? Elapsed;

    public void Start()
    {
        lock (gate)
        {
            var mine = ++generation;
            IsRunning = true;
            timer?.Dispose();
            timer = new Timer(_ => Fire(mine), null, Interval, Timeout.Infinite);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            generation++;
            IsRunning = false;
            timer?.Dispose();
            timer = null;
        }
    }

    public void Dispose() => Stop();

    private void Fire(int mine)
    {
        lock (gate)
        {
            if (mine != generation)
            {
                return;
            }
            IsRunning = false;
        }
        Elapsed?.Invoke(this, EventArgs.Empty);
    }
}
