namespace CountingHouse.App.Panels;

/// <summary>
/// The key is the whole program's, so nobody switches it: whoever wants it kept from the player holds it for as
/// long as it lives, and it works again once the last hold has ended.
/// </summary>
public interface IBackButtonService
{
    /// <summary>A press while the key is held is lost, not delayed.</summary>
    IObservable<Unit> OnBackButtonPressed { get; }

    /// <summary>Keeps the key from the player until disposed, whoever else holds or lets go of it meanwhile.</summary>
    IDisposable Hold();

    /// <summary>Gives the key to something that covers the whole game, and to nobody else, until disposed.</summary>
    IDisposable Intercept(Action onPress);
}

public sealed class BackButtonService(EngineLoop loop) : AbstractDisposableFeature, IBackButtonService, IInitializable
{
    private readonly Signal<Unit> _onBackButtonPressed = new();
    private int _holds;
    private Action? _interceptor;

    public IObservable<Unit> OnBackButtonPressed => _onBackButtonPressed;

    public void Initialize() => loop.Update.Add(WatchKey).AddTo(Disposer);

    public IDisposable Hold()
    {
        _holds++;
        return Disposable.Create(() => _holds--);
    }

    public IDisposable Intercept(Action onPress)
    {
        _interceptor += onPress;
        return Disposable.Create(() => _interceptor -= onPress);
    }

    private void WatchKey()
    {
        if (!loop.Input.WasKeyPressed(Key.Escape))
            return;
        if (_interceptor is { } interceptor)
            interceptor();
        else if (_holds == 0)
            _onBackButtonPressed.OnNext(Unit.Default);
    }
}
