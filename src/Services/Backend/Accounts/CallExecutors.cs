/*
 * Runs a backend request as a web request and reports its course to the queue's process. The base
 * class does the shared work: it starts the timing, logs the request, gets the execution from the
 * subclass and, on completion, sorts the outcome into timeout, error or success. The subclasses
 * differ only in the HTTP method, and the factory makes a new executor for each call.
 */
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>Adapts one exchange to the queue, timing it for the health events. Serves one call and its retries.</summary>
public abstract class AbstractCallExecutor<T>(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : ICallExecutor<VexorServerCallRequest, RequestResult<T>>
{
    /// <summary>
    /// Kept so that Completed stops the timing of the request that was started. The next exchange
    /// overwrites it, so an executor must finish one before it begins another.
    /// </summary>
    private VexorServerCallRequest? _request;

    /// <summary>
    /// Stays true, as nothing here changes it; an executor does not hold back its own call.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    protected IVexorWebRequestExecutionFactory Executions => executions;

    public void ExecuteServerCall(VexorServerCallRequest request, IProcess<RequestResult<T>> process)
    {
        _request = request;
        // Timing starts before the execution is created. Completed stops it before looking at the
        // outcome, so timeouts and errors are timed as well as successes.
        health.StartRemoteCall(request);
        process.OnStart();
        logger.Info("Sending Request: " + request.Url);
        logger.Info("Headers: " + VexorJson.Serialize(request.Headers));
        logger.Info("Payload: " + request.Json);
        var execution = Create(request);
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() => Completed(execution, process));
    }

    /// <summary>
    /// Chooses the HTTP method. The caller attaches the callbacks afterwards, so an implementation
    /// only has to return the execution.
    /// </summary>
    protected abstract IWebRequestExecution<string> Create(VexorServerCallRequest request);

    private void Completed(IWebRequestExecution<string> execution, IProcess<RequestResult<T>> process)
    {
        health.StopRemoteCall(_request!);
        // Tested before Error, so that a timeout is reported as its own exception type even if the
        // execution also counts it as an error.
        if (execution.TimedOut)
        {
            process.OnError(new WebRequestTimeoutException(execution.Exception));
            return;
        }
        if (execution.Error)
        {
            // The exception is given the whole execution, since handlers need the response code
            // and body; the accounts service recognises a conflict by them.
            process.OnError(new VexorRequestException(execution));
            return;
        }
        // Covers both building the result and the success callback: an exception from either is
        // passed to OnError instead of escaping into the web request's completion.
        try
        {
            process.OnSuccess(new RequestResult<T>(execution));
        }
        catch (Exception exception)
        {
            process.OnError(exception);
        }
    }
}

public sealed class GETCallExecutor<T>(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : AbstractCallExecutor<T>(logger, executions, health)
{
    protected override IWebRequestExecution<string> Create(VexorServerCallRequest request) => Executions.GET(request);
}

public sealed class HEADCallExecutor<T>(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : AbstractCallExecutor<T>(logger, executions, health)
{
    protected override IWebRequestExecution<string> Create(VexorServerCallRequest request) => Executions.HEAD(request);
}

public sealed class POSTCallExecutor<T>(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : AbstractCallExecutor<T>(logger, executions, health)
{
    protected override IWebRequestExecution<string> Create(VexorServerCallRequest request) => Executions.POST(request);
}

public sealed class PUTCallExecutor<T>(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : AbstractCallExecutor<T>(logger, executions, health)
{
    protected override IWebRequestExecution<string> Create(VexorServerCallRequest request) => Executions.PUT(request);
}

public interface IVexorCallExecutorFactory
{
    /// <summary>
    /// T is the payload type of the result that the call yields; the account requests use
    /// EmptyPayload.
    /// </summary>
    ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreateHEAD<T>();
    ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreateGET<T>();
    ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreatePOST<T>();
    ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreatePUT<T>();
}

/// <summary>
/// Returns a new executor from each method, because an executor remembers its request and cannot be
/// shared between calls that overlap. The logger, execution factory and health tracker are shared.
/// </summary>
public sealed class VexorCallExecutorFactory(
    IVexorLogger logger,
    IVexorWebRequestExecutionFactory executions,
    IRequestHealthTracker health
) : IVexorCallExecutorFactory
{
    public ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreateHEAD<T>() =>
        new HEADCallExecutor<T>(logger, executions, health);

    public ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreateGET<T>() =>
        new GETCallExecutor<T>(logger, executions, health);

    public ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreatePOST<T>() =>
        new POSTCallExecutor<T>(logger, executions, health);

    public ICallExecutor<VexorServerCallRequest, RequestResult<T>> CreatePUT<T>() =>
        new PUTCallExecutor<T>(logger, executions, health);
}
