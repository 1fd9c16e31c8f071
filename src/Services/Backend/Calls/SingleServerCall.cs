/*
 * Holds the progress and outcome of one server call and hands them to handlers. The executing side
 * writes the data and asks the state machine to move; outcome handlers are subscriptions to that
 * machine's state, filtered to one value. The subscriptions belong to one disposer, so Dispose
 * drops the handlers and leaves the state as it was.
 */
namespace CountingHouse.Services.Backend.Calls;

/// <summary>One attempt. A handler registered after its state was reached runs at once.</summary>
public sealed class SingleServerCall<TResult>(IServerCallStateMachine state) : IMutableServerCall<TResult>
{
    private readonly CompositeDisposer _disposer = new();
    private readonly ReactiveProperty<float> _progress = new(0f);
    private TResult? _result;
    private Exception? _exception;

    public ServerCallState State => state.State.Value;

    public void ToSent() => state.Send();

    public void Progress(float progress) => _progress.Value = Math.Clamp(progress, 0f, 1f);

    public void ToSuccess(TResult result)
    {
        // Stored before Succeed, because the state change is what runs the success handlers, and
        // they read this field.
        _result = result;
        _progress.Value = 1f;
        state.Succeed();
    }

    public void ToTimeout() => state.Timeout();

    public void ToError(Exception exception)
    {
        _exception = exception;
        state.Fail();
    }

    public void ToCancel() => state.Cancel();

    public void Dispose() => _disposer.Dispose();

    public IServerCall<TResult> OnSent(Action handler) => When(ServerCallState.Sent, handler);

    public IServerCall<TResult> OnProgress(Action<float> handler)
    {
        _progress.Subscribe(handler).AddTo(_disposer);
        return this;
    }

    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false) =>
        When(
            ServerCallState.Success,
            () =>
            {
                // A null result is dropped unless the caller asked for it. A value type such as
                // int is not null at 0, so that result is delivered.
                if (triggerOnNullResult || _result is not null)
                    handler(_result!);
            }
        );

    public IServerCall<TResult> OnError(Action<Exception> handler) =>
        When(ServerCallState.Error, () => handler(_exception!));

    public IServerCall<TResult> OnCancel(Action handler) => When(ServerCallState.Cancel, handler);

    public IServerCall<TResult> OnTimeout(Action handler) => When(ServerCallState.Timeout, handler);

    /// <summary>
    /// The mapped call shares this call's state machine, so both are in the same state; progress,
    /// result and exception are passed on by subscription. Those subscriptions are made before the
    /// mapped call is returned, ahead of the handlers that will read the values. A null result is
    /// not mapped. Disposing this call also disposes the mapped one.
    /// </summary>
    public IServerCall<TOther> Select<TOther>(Func<TResult, TOther> mapper)
    {
        var mapped = new SingleServerCall<TOther>(state);
        mapped.AddTo(_disposer);
        OnProgress(mapped.Progress);
        OnSuccess(result => mapped._result = mapper(result));
        OnError(exception => mapped._exception = exception);
        return mapped;
    }

    private SingleServerCall<TResult> When(ServerCallState wanted, Action handler)
    {
        state.State.Where(current => current == wanted).Subscribe(_ => handler()).AddTo(_disposer);
        return this;
    }
}
