/*
 * Gives the caller one lasting handle while the attempts behind it come and go. The queue passes
 * each new attempt to AddServerCall, which disposes the previous one, clears most of what it left
 * behind and forwards the new attempt's events into the handle's own properties and signals.
 * Caller handlers subscribe to those, never to an attempt, so they survive a retry. Errors take
 * another way: the queue calls ToError itself. The shared disposer holds the handlers, the views
 * and the attempts, and ends them together.
 */
namespace CountingHouse.Services.Backend.Calls;

/// <summary>
/// The caller's handle: one for all attempts of a call. It forwards the current attempt's events and replays them
/// to late handlers; an error arrives only once the queue has given up retrying.
/// </summary>
public sealed class ServerCallCallbacks<TResult> : IServerCall<TResult>, IDisposable
{
    /// <summary>
    /// Null means "not sent". Each event stores a new object, so it differs from the previous
    /// marker and counts as a change.
    /// </summary>
    private readonly ReactiveProperty<object?> _onSent = new(null);
    private readonly ReactiveProperty<float> _onProgress = new(0f);
    private readonly Signal<TResult?> _callWasSuccessful = new();
    private readonly Signal<Exception?> _errorOccuredSubject = new();
    private readonly ReactiveProperty<object?> _onCancel = new(null);
    private readonly Signal<object> _onTimeout = new();
    private readonly CompositeDisposer _disposer = new();
    private ISingleServerCall<TResult>? _currentCall;

    public ServerCallCallbacks()
    {
        // The views subscribe here, before any attempt is attached, so they record results and
        // errors raised before the caller has registered a handler.
        CallSuccessful = new ReplayingView<TResult?>(_callWasSuccessful).AddTo(_disposer);
        ErrorOccured = new ReplayingView<Exception?>(_errorOccuredSubject).AddTo(_disposer);
    }

    public IObservable<TResult?> CallSuccessful { get; }

    public IObservable<Exception?> ErrorOccured { get; }

    public ServerCallCallbacks<TResult> AddServerCall(
        ISingleServerCall<TResult> serverCall,
        bool triggerOnNullResult = false
    )
    {
        // Must come before the registrations below, or clearing the old attempt's state could wipe
        // out events of the new one.
        UpdateCurrentCall(serverCall);
        // OnError is left out on purpose of this chain: a failed attempt may still be retried, and
        // the queue decides when the caller hears of it.
        serverCall
            .OnSent(() => _onSent.Value = new object())
            .OnProgress(value => _onProgress.Value = value)
            .OnSuccess(result => _callWasSuccessful.OnNext(result), triggerOnNullResult)
            .OnCancel(() => _onCancel.Value = new object())
            .OnTimeout(() => _onTimeout.OnNext(new object()));
        return this;
    }

    public void ToError(Exception error) => _errorOccuredSubject.OnNext(error);

    public void Dispose() => _disposer.Dispose();

    public IServerCall<TResult> OnSent(Action handler) =>
        On(_onSent.Where(marker => marker is not null), _ => handler());

    public IServerCall<TResult> OnProgress(Action<float> handler) => On(_onProgress, handler);

    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false) =>
        On(CallSuccessful.Where(result => triggerOnNullResult || result is not null), result => handler(result!));

    public IServerCall<TResult> OnError(Action<Exception> handler) =>
        On(ErrorOccured.Where(error => error is not null), error => handler(error!));

    public IServerCall<TResult> OnCancel(Action handler) =>
        On(_onCancel.Where(marker => marker is not null), _ => handler());

    public IServerCall<TResult> OnTimeout(Action handler) => On(_onTimeout, _ => handler());

    /// <summary>
    /// The mapper never receives null. The null markers that clear sent, cancel and error are
    /// passed on as well, so those parts of the mapped handle follow a retry. The connections
    /// belong to this handle's disposer and end with it.
    /// </summary>
    public IServerCall<TOther> Select<TOther>(Func<TResult, TOther> mapper)
    {
        var mapped = new ServerCallCallbacks<TOther>();
        ConnectProperties(_onSent, mapped._onSent);
        ConnectProperties(_onProgress, mapped._onProgress);
        ConnectProperties(_onCancel, mapped._onCancel);
        CallSuccessful
            .Where(value => value is not null)
            .Subscribe(value => mapped._callWasSuccessful.OnNext(mapper(value!)))
            .AddTo(_disposer);
        ConnectProperties(ErrorOccured, mapped._errorOccuredSubject);
        ConnectProperties(_onTimeout, mapped._onTimeout);
        return mapped;
    }

    private void UpdateCurrentCall(ISingleServerCall<TResult> serverCall)
    {
        if (_currentCall is not null)
        {
            // The old attempt is disposed before the markers are cleared, so that a cancellation
            // raised by the disposal does not stay behind and get replayed to later handlers. For
            // a first attempt there is nothing to clear.
            _currentCall.Dispose();
            _onSent.Value = null;
            _callWasSuccessful.OnNext(default);
            _errorOccuredSubject.OnNext(null);
            _onCancel.Value = null;
        }
        _currentCall = serverCall;
        serverCall.AddTo(_disposer);
    }

    private void ConnectProperties<T>(IObservable<T> source, ReactiveProperty<T> target) =>
        source.Subscribe(value => target.Value = value).AddTo(_disposer);

    private void ConnectProperties<T>(IObservable<T> source, Signal<T> target) =>
        source.Subscribe(target.OnNext).AddTo(_disposer);

    /// <summary>
    /// Handlers stay subscribed until the whole handle is disposed; there is no way to remove a
    /// single one. Returning this handle allows registrations to be chained.
    /// </summary>
    private ServerCallCallbacks<TResult> On<T>(IObservable<T> source, Action<T> handler)
    {
        source.Subscribe(handler).AddTo(_disposer);
        return this;
    }
}
