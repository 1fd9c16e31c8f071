namespace CountingHouse.Engine.Reactive;

/// <summary>
/// Observers in subscription order. They may come and go while the list is walked: places do not shift between
/// <see cref="BeginWalk"/> and <see cref="EndWalk"/>, and one that has left reads as null.
/// </summary>
internal sealed class ObserverList<T>
{
    private readonly List<Entry> _entries = [];
    private int _walks;
    private int _vacant;

    public int Places => _entries.Count;

    public bool IsEmpty => _entries.Count == _vacant;

    public IObserver<T>? this[int place] => _entries[place].Observer;

    public IDisposable Add(IObserver<T> observer)
    {
        var entry = new Entry(this, observer);
        _entries.Add(entry);
        return entry;
    }

    public void BeginWalk() => _walks++;

    public void EndWalk()
    {
        _walks--;
        Compact();
    }

    /// <summary>Lets every observer go, telling it of the error or else of completion.</summary>
    public void End(Exception? error = null)
    {
        BeginWalk();
        try
        {
            for (var place = 0; place < _entries.Count; place++)
            {
                var observer = this[place];
                _entries[place].Dispose();
                if (error is null)
                    observer?.OnCompleted();
                else
                    observer?.OnError(error);
            }
        }
        finally
        {
            EndWalk();
        }
    }

    private void Compact()
    {
        if (_walks > 0 || _vacant * 2 <= _entries.Count)
            return;
        _entries.RemoveAll(static entry => entry.IsDisposed);
        _vacant = 0;
    }

    private sealed class Entry(ObserverList<T> list, IObserver<T> observer) : ICancelable
    {
        public IObserver<T>? Observer { get; private set; } = observer;

        public bool IsDisposed => Observer is null;

        public void Dispose()
        {
            if (IsDisposed)
                return;
            Observer = null;
            list._vacant++;
            list.Compact();
        }
    }
}
