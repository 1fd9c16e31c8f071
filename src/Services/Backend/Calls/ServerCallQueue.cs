/*
 * Takes requests and sees each one through to a result or a final error, over as many attempts as
 * its policy allows. Request creates the caller's handle and DoServerCall adds a fresh attempt to
 * it, which ServerCallExecution runs once connection and executor allow. A time-out or an error
 * leads to OnTimeout or OnError, which either schedules DoServerCall again with a higher count or
 * gives up. The handle stays the same throughout. Handles, attempts, executions and scheduled
 * retries all belong to one disposer, so disposing the queue ends them together.
 */
using CountingHouse.App.Device;

namespace CountingHouse.Services.Backend.Calls;

public interface IServerCallQueue : IDisposable
{
    IServerCall<TResult> Request<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request
    )
        where TRequestData : IServerCallRequest;
}

/// <summary>
/// Starts each attempt once the device is connected and the executor ready, and applies the request's own retry
/// policy to time-outs and failures. It does not serialise calls: every attempt starts as soon as it may.
/// </summary>
public sealed class ServerCallQueue(
    IScheduler scheduler,
    IServerCallLogger logger,
    INetworkConnectionProvider connection
) : IServerCallQueue
{
    public const string NoInternetErrorText = "ServiceUnavailable";

    private readonly CompositeDisposer _disposer = new();

    public IServerCall<TResult> Request<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request
    )
        where TRequestData : IServerCallRequest
    {
        var callbacks = new ServerCallCallbacks<TResult>().AddTo(_disposer);
        DoServerCall(executor, request, callbacks, 0);
        // The first attempt may already have begun, or even ended, when the handle is returned.
        // The handle stores results and errors, so handlers the caller adds now still receive
        // them.
        return callbacks;
    }

    public void Dispose()
    {
        if (!_disposer.IsDisposed)
            _disposer.Dispose();
    }

    private void DoServerCall<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        ServerCallCallbacks<TResult> callbacks,
        int amountOfRetries
    )
        where TRequestData : IServerCallRequest
    {
        // A retry that comes due after the queue was disposed must not start new work.
        if (_disposer.IsDisposed)
            return;
        var state = new ServerCallStateMachine(logger);
        var attempt = new SingleServerCall<TResult>(state).AddTo(_disposer);
        // The handle is attached before the execution is arranged, because that can start at once
        // and its events should find the handle listening. This also disposes the attempt before
        // it.
        callbacks.AddServerCall(attempt, request.NullIsValidResult);
        ScheduleExecutionForTheNextTimeItsPossible(executor, request, attempt);
        AddRetryLogic(executor, request, callbacks, amountOfRetries, attempt);
    }

    /// <summary>
    /// Waits until the latest values of both sources are true together, and Take(1) then starts the
    /// attempt just once, even if the connection drops and returns. The time-out watch begins with
    /// the execution, so time spent waiting for a connection does not count.
    /// </summary>
    private void ScheduleExecutionForTheNextTimeItsPossible<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        SingleServerCall<TResult> attempt
    )
        where TRequestData : IServerCallRequest =>
        connection
            .IsConnected.CombineLatest(executor.CanBeExecuted, static (connected, ready) => connected && ready)
            .Where(static possible => possible)
            .Take(1)
            .Subscribe(_ => ExecuteServerCall(request, executor, attempt))
            .AddTo(_disposer);

    private void ExecuteServerCall<TRequestData, TResult>(
        TRequestData request,
        ICallExecutor<TRequestData, TResult> executor,
        SingleServerCall<TResult> attempt
    )
        where TRequestData : IServerCallRequest =>
        new ServerCallExecution<TRequestData, TResult>(executor, request, attempt, scheduler, logger).AddTo(_disposer);

    private void AddRetryLogic<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        ServerCallCallbacks<TResult> callbacks,
        int amountOfRetries,
        SingleServerCall<TResult> attempt
    )
        where TRequestData : IServerCallRequest =>
        attempt
            .OnTimeout(() => OnTimeout(executor, request, callbacks, amountOfRetries, attempt))
            .OnError(exception => OnError(executor, request, callbacks, amountOfRetries, attempt, exception));

    private void OnTimeout<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        ServerCallCallbacks<TResult> callbacks,
        int amountOfRetries,
        SingleServerCall<TResult> attempt
    )
        where TRequestData : IServerCallRequest
    {
        // amountOfRetries counts the retries already made, so it is 0 for the first attempt. The
        // log messages add 1 to give the number of attempts: after 2 retries they say 3 times.
        if (request.ShouldRetryOnTimeout(amountOfRetries))
        {
            attempt.Dispose();
            logger.Debug(
                "Server Call timed out {0} times. Will retry in {1}.{2}{3}",
                amountOfRetries + 1,
                request.TimeUntilRetry,
                Environment.NewLine,
                request
            );
            RetryLater(executor, request, callbacks, amountOfRetries);
            return;
        }
        var message = string.Format(
            "Server Call timed out {0} times, but will not be retried anymore.{1}{2}",
            amountOfRetries + 1,
            Environment.NewLine,
            request
        );
        logger.Debug(message);
        // Raised on the attempt and not on the handle, so that the final time-out takes the same
        // way as other errors. OnError then asks ShouldRetryOnError about the TimeoutException
        // before the caller hears of it.
        attempt.ToError(new TimeoutException(message));
    }

    private void OnError<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        ServerCallCallbacks<TResult> callbacks,
        int amountOfRetries,
        SingleServerCall<TResult> attempt,
        Exception exception
    )
        where TRequestData : IServerCallRequest
    {
        // Each failure is logged, including those that will be retried. The whole exception text
        // is searched, so the marker is also found in an inner exception.
        if (exception.ToString().Contains(NoInternetErrorText, StringComparison.Ordinal))
            logger.Warning(request, "Server Call failed with exception {0}", exception.Message);
        else
            logger.Error(request, exception, "Server Call failed with exception {0}", exception.Message);

        if (request.ShouldRetryOnError(exception, amountOfRetries))
        {
            // Closes the failed attempt now instead of leaving it open until the next one replaces
            // it after the delay.
            attempt.Dispose();
            logger.Debug(
                "Server Call failed. Will retry in {0}.{1}{2}",
                request.TimeUntilRetry,
                Environment.NewLine,
                request
            );
            RetryLater(executor, request, callbacks, amountOfRetries);
            return;
        }
        logger.Debug(
            "Server Call failed {0} times, but will not be retried anymore.{1}{2}",
            amountOfRetries + 1,
            Environment.NewLine,
            request
        );
        // The one place where the queue gives the caller an error. It is reached only after the
        // policy has refused another retry, so earlier failures stay hidden from the caller.
        callbacks.ToError(exception);
    }

    /// <summary>
    /// Passes on the same handle with the count raised by one. A policy that allows retries while
    /// the count is below 2 sees 0, 1 and 2, and so permits three attempts in all. Disposing the
    /// queue during the delay cancels the scheduled retry.
    /// </summary>
    private void RetryLater<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        ServerCallCallbacks<TResult> callbacks,
        int amountOfRetries
    )
        where TRequestData : IServerCallRequest =>
        scheduler
            .Schedule(request.TimeUntilRetry, () => DoServerCall(executor, request, callbacks, amountOfRetries + 1))
            .AddTo(_disposer);
}
