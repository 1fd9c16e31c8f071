namespace CountingHouse.Services.Telemetry.Performance;

public interface IGamePerformanceDispatcher
{
    /// <summary>At once on the loop's thread; from any other, at the next tick.</summary>
    void InvokeAsync(Action action);
}

/// <summary>The one way back to the loop's thread for the performance service's workers.</summary>
public sealed class GamePerformanceDispatcher : IGamePerformanceDispatcher
{
    private Lock LockObject { get; } = new();
    private Queue<Action> Actions { get; } = new();
    private Thread? _mainThread;

    public void Initialize() => _mainThread = Thread.CurrentThread;

    public void InvokeAsync(Action action)
    {
        if (_mainThread is not null && Thread.CurrentThread == _mainThread)
        {
            action();
            return;
        }
        lock (LockObject)
            Actions.Enqueue(action);
    }

    /// <summary>An action that throws ends the tick; the rest wait for the next.</summary>
    public void Tick()
    {
        lock (LockObject)
            while (Actions.TryPeek(out var action))
            {
                Actions.Dequeue();
                action();
            }
    }
}
