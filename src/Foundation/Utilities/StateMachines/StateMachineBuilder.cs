namespace CountingHouse.Foundation.Utilities.StateMachines;

public sealed class StateMachineBuilder<T>
{
    private readonly List<StateTransition<T>> _transitions = [];
    private T _defaultValue = default!;
    private bool _shouldThrow = true;

    public StateMachineBuilder<T> Default(T defaultValue)
    {
        _defaultValue = defaultValue;
        return this;
    }

    public StateMachineBuilder<T> Allow(T from, T to)
    {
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

    public ReactiveStateMachine<T> Build() => new(_defaultValue, _transitions, _shouldThrow);
}
