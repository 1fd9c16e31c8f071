namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>
/// Calls its action once in the update of the frame after each start, as a subscription to
/// <see cref="Frames.Next"/> would. It is made once and started again and again: a start costs a place in the hook and
/// nothing else.
/// </summary>
public sealed class NextFrame(Action action) : IDisposable
{
    private IDisposable? _waiting;
    private Action? _tick;
    private long _due;

    public bool IsWaiting => _waiting is not null;

    /// <summary>A start while waiting begins the wait again.</summary>
    public void Start()
    {
        Dispose();
        var loop = EngineLoop.Current;
        _due = loop.Time.Frame + 1;
        _waiting = loop.Update.Add(_tick ??= Tick);
    }

    /// <summary>Stops waiting, without calling the action.</summary>
    public void Dispose()
    {
        var waiting = _waiting;
        _waiting = null;
        waiting?.Dispose();
    }

    private void Tick()
    {
        if (EngineLoop.Current.Time.Frame < _due)
            return;
        Dispose();
        action();
    }
}
