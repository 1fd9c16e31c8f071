/*
 * Tracks where one server call stands and lets it move only along fixed paths. Each transition
 * method names a target and the states it may be reached from, and one private method makes the
 * check and the change. Success, Error and Cancel appear in no source list, so they are final.
 * Observers follow the changes through State.
 */
namespace CountingHouse.Services.Backend.Calls;

public enum ServerCallState
{
    Pending = 0,
    Sent = 1,
    Success = 2,
    Timeout = 3,
    Error = 4,
    Cancel = 5,
}

public interface IServerCallStateMachine
{
    IReadOnlyReactiveProperty<ServerCallState> State { get; }
    void Send();
    void Succeed();
    void Timeout();
    void Fail();
    void Cancel();
}

/// <summary>Refuses undefined transitions with a warning rather than an exception.</summary>
public sealed class ServerCallStateMachine(IServerCallLogger logger) : IServerCallStateMachine
{
    public const string TransitionWarning =
        "Server Call tried to transition from state '{0}' to '{1}', but that transition is not defined.";

    private readonly ReactiveProperty<ServerCallState> _state = new(ServerCallState.Pending);

    public IReadOnlyReactiveProperty<ServerCallState> State => _state;

    public void Send() => TryToTransitionInto(ServerCallState.Sent, ServerCallState.Pending);

    /// <summary>
    /// Pending is a source too, so a call can succeed without having been marked Sent.
    /// </summary>
    public void Succeed() =>
        TryToTransitionInto(ServerCallState.Success, ServerCallState.Pending, ServerCallState.Sent);

    public void Timeout() => TryToTransitionInto(ServerCallState.Timeout, ServerCallState.Sent);

    /// <summary>
    /// Error is the one state that can follow Timeout: Send, Succeed and Cancel are refused after a
    /// time-out.
    /// </summary>
    public void Fail() =>
        TryToTransitionInto(
            ServerCallState.Error,
            ServerCallState.Pending,
            ServerCallState.Sent,
            ServerCallState.Timeout
        );

    public void Cancel() => TryToTransitionInto(ServerCallState.Cancel, ServerCallState.Pending, ServerCallState.Sent);

    private void TryToTransitionInto(ServerCallState target, params ServerCallState[] sources)
    {
        var current = _state.Value;
        // Cancel after Success, for example, finds Success outside Pending and Sent, so the state
        // stays Success and the warning names 'Success' and 'Cancel'.
        if (Array.IndexOf(sources, current) >= 0)
            _state.Value = target;
        else
            logger.Warning(TransitionWarning, current.ToString(), target.ToString());
    }
}
