using System.Runtime.ExceptionServices;

namespace CountingHouse.Engine.Reactive;

/// <summary>An observer made of callbacks, which stays subscribed when one of them throws.</summary>
internal sealed class Subscription<T>(Action<T>? onNext, Action<Exception>? onError, Action? onCompleted)
    : IObserver<T>,
        ICancelable,
        IPendingStart
{
    private IDisposable? _upstream;
    private IObservable<T>? _pending;
    private Exception? _unhandled;

    public bool IsDisposed { get; private set; }

    public IDisposable Start(IObservable<T> source)
    {
        if (!CurrentThreadScheduler.IsScheduleRequired)
            return Attach(source);
        // The library's first stage opens this trampoline itself, through a generic method that native code resolves
        // once for each kind of stage: hundreds during a start. Opened here with one kind of state, it is resolved
        // once, and the stages inside find it open.
        _pending = source;
        CurrentThreadScheduler.Instance.Schedule<IPendingStart>(this, static (_, pending) => pending.Attach());
        return this;
    }

    IDisposable IPendingStart.Attach()
    {
        var source = _pending!;
        _pending = null;
        return Attach(source);
    }

    private IDisposable Attach(IObservable<T> source)
    {
        // Of the library's ways in, only this one adds no guard that detaches a throwing observer.
        _upstream = source.SubscribeSafe(this);
        if (IsDisposed)
            Dispose();
        return this;
    }

    public void OnNext(T value)
    {
        if (!IsDisposed)
            onNext?.Invoke(value);
    }

    public void OnError(Exception error)
    {
        // While subscribing, each stage catches what we throw and hands it back. It must still get out.
        if (_unhandled is not null)
            ExceptionDispatchInfo.Throw(_unhandled);
        if (IsDisposed)
            return;
        Dispose();
        try
        {
            if (onError is null)
                ExceptionDispatchInfo.Throw(error);
            onError(error);
        }
        catch (Exception exception)
        {
            _unhandled = exception;
            throw;
        }
    }

    public void OnCompleted()
    {
        if (IsDisposed)
            return;
        Dispose();
        try
        {
            onCompleted?.Invoke();
        }
        catch (Exception exception)
        {
            _unhandled = exception;
            throw;
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        var upstream = _upstream;
        _upstream = null;
        upstream?.Dispose();
    }
}

/// <summary>A subscription waiting for the trampoline: one type of state for values of every type.</summary>
internal interface IPendingStart
{
    IDisposable Attach();
}
