namespace CountingHouse.Foundation.Utilities.StateMachines;

/// <summary>A state machine over an enumeration. Without any transitions it admits every change.</summary>
public sealed class ReactiveStateMachine<T>(
    T defaultState,
    IReadOnlyList<StateTransition<T>> transitions,
    bool throwOnBadTransitionAttempt,
    ILogger logger
) : IDisposable
{
    // Kept for the machine's own reports; a refused change is thrown or ignored, not logged.
    private readonly ILogger _logger = logger;

    private readonly ReactiveProperty<T> _state = typeof(T).IsEnum
        ? new(defaultState)
        : throw new ArgumentException("ReactiveStateMachine only accepts Enums");

    public IReadOnlyReactiveProperty<T> State => _state;

    public void To(T to)
    {
        var from = _state.Value;
        if (transitions.Count == 0 || transitions.Any(transition => transition.Allows(from, to)))
            _state.Value = to;
        else if (throwOnBadTransitionAttempt)
            throw new InvalidOperationException(
                $"StateMachine<{typeof(T).Name}>: Transition {from} ---> {to} is not allowed"
            );
    }

    public void Dispose() => _state.Dispose();
}
