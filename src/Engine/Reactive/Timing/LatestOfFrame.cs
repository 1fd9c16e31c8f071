using System.Runtime.ExceptionServices;

namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>
/// Hands its action the last value of each frame, at the frame's end, as a <see cref="FrameBatch{T}"/> would. It is
/// made once and follows source after source: following costs the source's own subscription and nothing else.
/// </summary>
public sealed class LatestOfFrame<T>(Action<T> action) : IObserver<T>, IDisposable
{
    private EndOfFrameQueue? _queue;
    private Action? _flush;
    private IDisposable? _source;
    private T _latest = default!;
    private bool _isPending;

    // A flush still queued from an earlier source must not hand on a later one's value out of its turn.
    private long _queued;
    private long _flushed;

    /// <summary>Stops following the last source, and what it gave this frame is dropped. Dispose to stop it.</summary>
    public IDisposable Follow(IObservable<T> source)
    {
        Dispose();
        _queue ??= EngineLoop.Current.Local<EndOfFrameQueue>();
        _source = source.Subscribe(this);
        return this;
    }

    public void Dispose()
    {
        _isPending = false;
        var source = _source;
        _source = null;
        source?.Dispose();
    }

    void IObserver<T>.OnNext(T value)
    {
        _latest = value;
        if (!_isPending)
        {
            _queued++;
            _queue!.Add(_flush ??= Flush);
        }
        _isPending = true;
    }

    void IObserver<T>.OnError(Exception error)
    {
        _isPending = false;
        ExceptionDispatchInfo.Throw(error);
    }

    // A value still pending is handed on at the frame's end.
    void IObserver<T>.OnCompleted() { }

    private void Flush()
    {
        if (++_flushed != _queued || !_isPending)
            return;
        _isPending = false;
        action(_latest);
    }
}
