namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>
/// Calls its action once in the update of the frame after each start, as a subscription to
/// <see cref="Frames.Next"/> would. It is made once and started again and again: a start costs a place in the hook and
/// one in the lifetime that it is started for.
/// </summary>
public sealed class NextFrame(Action action) : IDisposable
{
    private IDisposable? _waiting;
    private Action? _tick;
    private long _due;

    public bool IsWaiting => _waiting is not null;

    /// <summary>
    /// A start while waiting begins the wait again. The hook is the whole loop's, so a wait that its owner's lifetime
    /// outlasts would call into whatever that owner left behind: it ends, uncalled, with the lifetime.
    /// </summary>
    public void Start(IDisposer lifetime)
    {
        Dispose();
        var loop = EngineLoop.Current;
        _due = loop.Time.Frame + 1;
        _waiting = loop.Update.Add(_tick ??= Tick);
        lifetime.Add(this);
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
