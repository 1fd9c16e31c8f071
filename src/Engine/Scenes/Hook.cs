namespace CountingHouse.Engine.Scenes;

/// <summary>
/// Callbacks that the loop runs together, in the order they were added. One that is added during a pass waits for the
/// next, one that is removed is not called again, and one that throws is logged and does not stop the rest.
/// </summary>
public sealed class Hook(EngineLog log)
{
    private readonly List<Entry> _entries = [];
    private int _removed;
    private int _depth;
    private IObservable<Unit>? _observable;

    public int Count => _entries.Count - _removed;

    /// <summary>A value each time the hook runs. Made once: timers and steps subscribe to it by the dozen in a second.</summary>
    internal IObservable<Unit> Observable => _observable ??= new Stream(this);

    public IDisposable Add(Action callback)
    {
        var entry = new Entry(this, callback);
        _entries.Add(entry);
        return entry;
    }

    public void Run()
    {
        _depth++;
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            try
            {
                _entries[i].Callback?.Invoke();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
        _depth--;
        Compact();
    }

    private void Compact()
    {
        if (_depth > 0 || _removed == 0)
            return;
        _entries.RemoveAll(static entry => entry.Callback is null);
        _removed = 0;
    }

    private sealed class Entry(Hook hook, Action callback) : ICancelable
    {
        public Action? Callback { get; private set; } = callback;

        public bool IsDisposed => Callback is null;

        public void Dispose()
        {
            if (Callback is null)
                return;
            Callback = null;
            // A hook that is seldom run must not pile up its dead.
            if (++hook._removed > hook._entries.Count / 2)
                hook.Compact();
        }
    }

    private sealed class Stream(Hook hook) : IObservable<Unit>
    {
        public IDisposable Subscribe(IObserver<Unit> observer) => hook.Add(() => observer.OnNext(Unit.Default));
    }
}
