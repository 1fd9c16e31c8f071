/*
 * Passes parameters to subscribers while a flag allows it. The flag starts at the initial value
 * and then follows the optional condition stream, and Execute checks it on each call.
 */
namespace CountingHouse.Engine.Reactive.Properties;

/// <summary>A request that can be switched off. Subscribers get the parameter of each accepted execution.</summary>
public class ReactiveCommand<T> : IObservable<T>, IDisposable
{
    private readonly Signal<T> _executed = new();
    private readonly ReactiveProperty<bool> _canExecute;
    private readonly IDisposable? _condition;

    public ReactiveCommand(IObservable<bool>? canExecute = null, bool initialValue = true)
    {
        _canExecute = new(initialValue);
        // Subscribed after the flag exists, because a source may send a value during the subscribe
        // call.
        _condition = canExecute?.Subscribe(value => _canExecute.Value = value);
    }

    public bool Execute(T parameter)
    {
        // False means that nothing was sent; true does not promise that anyone was subscribed.
        if (!_canExecute.Value || _executed.IsDisposed)
            return false;
        _executed.OnNext(parameter);
        return true;
    }

    public IDisposable Subscribe(IObserver<T> observer) => _executed.Subscribe(observer);

    public void Dispose()
    {
        // The condition is let go first, so it no longer drives the flag once that is disposed.
        _condition?.Dispose();
        _canExecute.Dispose();
        _executed.Dispose();
    }
}

public sealed class ReactiveCommand(IObservable<bool>? canExecute = null, bool initialValue = true)
    : ReactiveCommand<Unit>(canExecute, initialValue)
{
    public bool Execute() => Execute(Unit.Default);
}
