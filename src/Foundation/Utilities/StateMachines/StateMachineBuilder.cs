/*
 * Collects a start state, the allowed transitions and the response to a refused change, then
 * passes them to a ReactiveStateMachine. Each setter returns the builder, so calls can be chained.
 */
namespace CountingHouse.Foundation.Utilities.StateMachines;

/// <summary>Builds a machine that keeps the logger handed in here, for what it may come to report.</summary>
public sealed class StateMachineBuilder<T>(ILogger logger)
{
    private readonly ILogger _logger = logger;
    private readonly List<StateTransition<T>> _transitions = [];
    /// <summary>
    /// Without a call to Default, an enumeration starts at its zero value, whether or not that
    /// value has a name.
    /// </summary>
    private T _defaultValue = default!;
    private bool _shouldThrow = true;

    public StateMachineBuilder<T> Default(T defaultValue)
    {
        _defaultValue = defaultValue;
        return this;
    }

    public StateMachineBuilder<T> Allow(T from, T to)
    {
        // The first rule of either kind turns the machine from admitting every change to admitting
        // only those listed.
        _transitions.Add(new(from, to));
        return this;
    }

    public StateMachineBuilder<T> AllowFromAny(T to)
    {
        _transitions.Add(new(to));
        return this;
    }

    public StateMachineBuilder<T> ThrowOnBadTransitionAttempt(bool shouldThrow)
    {
        _shouldThrow = shouldThrow;
        return this;
    }

    public ReactiveStateMachine<T> Build() => new(_defaultValue, _transitions, _shouldThrow, _logger);
}
