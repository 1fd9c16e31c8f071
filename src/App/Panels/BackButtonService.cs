namespace CountingHouse.App.Panels;

/// <summary>
/// The key works while it is switched on and nobody holds it. A hold is for whoever must keep the key from the
/// player for as long as it lives: one that ends gives the key back to no one who still holds it, nor to a switch
/// that is off.
/// </summary>
public interface IBackButtonService : ITogglableFeature
{
    /// <summary>A press while the key is off or held is lost, not delayed.</summary>
    IObservable<Unit> OnBackButtonPressed { get; }

    /// <summary>Keeps the key from the player until disposed, whoever else holds, lets go of or switches it meanwhile.</summary>
    IDisposable Hold();

    /// <summary>Gives the key to something that covers the whole game, and to nobody else, until disposed.</summary>
    IDisposable Intercept(Action onPress);
}

/// <summary>
/// One owner's switch of the key. Switched off it holds the key, so that switching it on again gives back only this
/// owner's part, never a key that another owner or the service's own switch keeps off; disposed, it lets go.
/// </summary>
public sealed class BackKeySwitch(IBackButtonService key) : ITogglableFeature, IDisposable
{
    private IDisposable? _hold;

    public void SetIsEnabled(bool isEnabled)
    {
        if (!isEnabled)
        {
            _hold ??= key.Hold();
            return;
        }
        _hold?.Dispose();
        _hold = null;
    }

    public void Dispose() => SetIsEnabled(true);
}

public sealed class BackButtonService(EngineLoop loop) : AbstractDisposableFeature, IBackButtonService, IInitializable
{
    private readonly Signal<Unit> _onBackButtonPressed = new();
    private bool _isEnabled = true;
    private int _holds;
    private Action? _interceptor;

    public IObservable<Unit> OnBackButtonPressed => _onBackButtonPressed;

    public void Initialize() => loop.Update.Add(WatchKey).AddTo(Disposer);

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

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
        else if (_isEnabled && _holds == 0)
            _onBackButtonPressed.OnNext(Unit.Default);
    }
}
