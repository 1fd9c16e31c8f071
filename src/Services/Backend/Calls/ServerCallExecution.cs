/*
 * Drives a single attempt from the moment it is constructed. The constructor runs the executor,
 * connects its reports to the attempt's state changes and then starts a watch on the attempt's
 * progress. Results and errors pass through HandleServerResult and HandleError, which look at the
 * attempt's State so that a late report cannot undo a time-out. Nothing here retries; the queue
 * listens to the attempt and decides that. Disposing cuts the connections and cancels an attempt
 * that is still open.
 */
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.Calls;

/// <summary>
/// Runs one attempt: maps the executor's reports onto it, and times it out when its progress stands still for the
/// request's time-out. A result after the time-out is dropped.
/// </summary>
public sealed class ServerCallExecution<TRequestData, TResult> : IDisposable
    where TRequestData : IServerCallRequest
{
    /// <summary>
    /// Searched for in the full text of an exception to choose a warning over an error in the log.
    /// ServerCallQueue has its own constant with the same text, so change both together.
    /// </summary>
    public const string NoInternetErrorText = "ServiceUnavailable";

    private readonly ICallExecutor<TRequestData, TResult> _callExecutor;
    private readonly TRequestData _request;
    private readonly IMutableServerCall<TResult> _serverCall;
    private readonly IServerCallLogger _logger;
    private readonly CompositeDisposer _disposer = new();

    public ServerCallExecution(
        ICallExecutor<TRequestData, TResult> callExecutor,
        TRequestData request,
        IMutableServerCall<TResult> serverCall,
        IScheduler scheduler,
        IServerCallLogger logger
    )
    {
        _callExecutor = callExecutor;
        _request = request;
        _serverCall = serverCall;
        _logger = logger;
        ExecuteCall();
        SetupTimeout(request, serverCall, scheduler);
    }

    public void Dispose()
    {
        if (_disposer.IsDisposed)
            return;
        // The subscriptions go first, so reports from the executor no longer arrive while the
        // attempt is cancelled. An attempt that has already ended keeps its outcome.
        _disposer.Dispose();
        if (_serverCall.State is ServerCallState.Pending or ServerCallState.Sent)
            _serverCall.ToCancel();
    }

    private void ExecuteCall()
    {
        try
        {
            _logger.Trace(_request, "Trying to execute server call");
            ExecuteCallExecutor();
            _logger.Trace(_request, "Server Call successfully executed. Waiting for a server response...");
        }
        catch (Exception exception)
        {
            // An exception thrown by the executor itself does not arrive here, since
            // OperationProgress.Create turns it into an Error. This catches what is thrown while
            // the reports are being connected, such as by a handler that runs at once on a stored
            // event.
            HandleError("Local Execution")(exception);
        }
    }

    private void ExecuteCallExecutor()
    {
        var operation = OperationProgress.Create<TResult>(process =>
            _callExecutor.ExecuteServerCall(_request, process)
        );
        // Start is connected first because an executor may have finished already, and its stored
        // events are then replayed in the order of these lines. The attempt must be Sent before
        // its progress and result arrive.
        operation.Start.Subscribe(_ => _serverCall.ToSent()).AddTo(_disposer);
        operation.Progress.Subscribe(_serverCall.Progress).AddTo(_disposer);
        operation.Success.Subscribe(HandleServerResult).AddTo(_disposer);
        operation.Error.Subscribe(HandleError("Server Execution")).AddTo(_disposer);
    }

    /// <summary>
    /// Each new progress value schedules a check one time-out later, which fires only if the value
    /// is still the same. With a time-out of 10 seconds, progress 0 at second 0 and 0.4 at second
    /// 6, the check at second 10 sees 0.4 instead of 0 and does nothing, while the one at second 16
    /// still finds 0.4 and times out.
    /// </summary>
    private void SetupTimeout(TRequestData request, IMutableServerCall<TResult> serverCall, IScheduler scheduler)
    {
        var mirror = new ReactiveProperty<float>(0f).AddTo(_disposer);
        serverCall.OnProgress(value => mirror.Value = value);
        var watch = new CompositeDisposer().AddTo(_disposer);
        mirror
            .Subscribe(value =>
                scheduler
                    .Schedule(
                        request.Timeout,
                        () =>
                        {
                            if (watch.IsDisposed || !mirror.Value.Equals(value))
                                return;
                            // Disposing the watch first drops the other pending checks, so one
                            // attempt times out here at most once.
                            watch.Dispose();
                            Timeout();
                        }
                    )
                    .AddTo(watch)
            )
            .AddTo(watch);
    }

    private void Timeout()
    {
        // Only a sent attempt can time out. A check that comes due after a success, an error or a
        // cancellation has no effect.
        if (_serverCall.State == ServerCallState.Sent)
            _serverCall.ToTimeout();
    }

    private void HandleServerResult(TResult result)
    {
        if (_serverCall.State == ServerCallState.Timeout)
            return;
        // Serialised only if a trace is written.
        _logger.Trace(_request, "Successfully extracted result: {0}", new LazyText(() => TextOf(result)));
        // A null is an error unless the request allows it or the result type is Unit. A null
        // string with NullIsValidResult false, for example, goes through HandleError and can be
        // retried like other failures.
        if (result is not null)
            _serverCall.ToSuccess(result);
        else if (!_request.NullIsValidResult && typeof(TResult) != typeof(Unit))
            HandleError("Result Extraction")(new ServerCallWithoutResultException<TResult>());
        else
        {
            _serverCall.ToSuccess(result!);
            _logger.Trace(_request, "Server call returned without result, but that's a valid result");
        }
    }

    /// <summary>
    /// Binds the name of the step for the log and returns the handler, so one routine serves both
    /// subscriptions and direct calls.
    /// </summary>
    private Action<Exception> HandleError(string step) =>
        exception =>
        {
            // Two clocks watch one exchange: whichever notices first, it is a time-out and is retried as one.
            if (exception is WebRequestTimeoutException)
            {
                _logger.Debug("{0} during {1}", exception.Message, step);
                Timeout();
                return;
            }
            // After a time-out the error is still logged but no longer changes the attempt, whose
            // retry is already being decided.
            if (_serverCall.State != ServerCallState.Timeout)
                _serverCall.ToError(exception);
            if (exception.ToString().Contains(NoInternetErrorText, StringComparison.Ordinal))
                _logger.Warning(_request, "{0} occured during {1}", exception, step);
            else
                _logger.Error(_request, exception, "{0} occured during {1}", exception, step);
        };

    private static string TextOf(TResult result)
    {
        try
        {
            return ReflectedJson.Write(result, Formatting.Indented);
        }
        catch (Exception exception)
        {
            // The text is built while the result is being handled, before ToSuccess. An exception
            // escaping from here would let a logging problem spoil a successful call.
            return $"Could not deserialize Json {result}:{Environment.NewLine}{exception.Message}";
        }
    }

    private sealed class LazyText(Func<string> text)
    {
        public override string ToString() => text();
    }
}
