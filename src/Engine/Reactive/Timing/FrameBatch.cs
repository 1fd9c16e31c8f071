/*
 * Reduces the values of a frame to the last one. Keep stores each value and queues one flush,
 * which delivers the latest at the frame's end. An error goes out at once and drops the waiting
 * value, while completion waits for that value.
 */
namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>One subscription that keeps a frame's last value for the frame's end. Batching allocates nothing.</summary>
public sealed class FrameBatch<T> : IDisposable
{
    private readonly EndOfFrameQueue _queue = EngineLoop.Current.Local<EndOfFrameQueue>();
    private readonly IObserver<T> _observer;
    private readonly Action _flush;
    private readonly IDisposable _source;
    private T _latest = default!;
    private bool _isPending;
    private bool _isCompleted;

    public FrameBatch(IObservable<T> source, IObserver<T> observer)
    {
        _observer = observer;
        // Made once, since converting the method at each queueing would allocate a delegate.
        _flush = Flush;
        _source = source.Subscribe(Keep, Fail, Complete);
    }

    public void Dispose()
    {
        _isPending = false;
        _source.Dispose();
    }

    private void Keep(T value)
    {
        _latest = value;
        // Values 1, 2 and 3 in one frame queue a single flush, which delivers 3.
        if (!_isPending)
            _queue.Add(_flush);
        _isPending = true;
    }

    private void Fail(Exception error)
    {
        _isPending = false;
        _observer.OnError(error);
    }

    private void Complete()
    {
        _isCompleted = true;
        if (!_isPending)
            _observer.OnCompleted();
    }

    private void Flush()
    {
        // A queued flush is not taken back, so disposal and errors clear the flag and it ends
        // here.
        if (!_isPending)
            return;
        _isPending = false;
        if (_isCompleted)
            _observer.OnOnly(_latest);
        else
            _observer.OnNext(_latest);
    }
}
