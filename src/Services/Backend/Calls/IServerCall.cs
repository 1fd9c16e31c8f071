/*
 * Splits a server call into the side a caller listens on and the side the running code drives.
 * ServerCallExecution reports through the mutable side's To methods and reads State to decide
 * which reports still count, while the queue and ServerCallCallbacks register for the outcome.
 */
namespace CountingHouse.Services.Backend.Calls;

/// <summary>Where a caller registers for the outcome of a call. Each registration returns the call itself.</summary>
public interface IServerCall<TResult>
{
    IServerCall<TResult> OnSent(Action handler);
    IServerCall<TResult> OnProgress(Action<float> handler);
    /// <summary>
    /// In ServerCallCallbacks a null result reaches the handler only when triggerOnNullResult is
    /// true.
    /// </summary>
    IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false);
    IServerCall<TResult> OnError(Action<Exception> handler);
    IServerCall<TResult> OnCancel(Action handler);
    IServerCall<TResult> OnTimeout(Action handler);
    IServerCall<TOther> Select<TOther>(Func<TResult, TOther> mapper);
}

public interface ISingleServerCall<TResult> : IServerCall<TResult>, IDisposable;

public interface IMutableServerCall<TResult> : ISingleServerCall<TResult>
{
    ServerCallState State { get; }
    void ToSent();
    void Progress(float progress);
    void ToSuccess(TResult result);
    void ToTimeout();
    void ToError(Exception exception);
    void ToCancel();
}
