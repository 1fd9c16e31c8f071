namespace CountingHouse.App.Panels;

public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}

public static class TogglableFeatureExtensions
{
    /// <summary>Until the result is disposed, so that an owner that ends early does not leave the feature off.</summary>
    public static IDisposable SwitchOff(this ITogglableFeature feature)
    {
        feature.SetIsEnabled(false);
        return Disposable.Create(() => feature.SetIsEnabled(true));
    }
}

public interface IBackButtonService : ITogglableFeature
{
    /// <summary>A press while the service is switched off is lost, not delayed.</summary>
    IObservable<Unit> OnBackButtonPressed { get; }

    /// <summary>Gives the key to something that covers the whole game, and to nobody else, until disposed.</summary>
    IDisposable Intercept(Action onPress);
}

public sealed class BackButtonService(EngineLoop loop) : AbstractDisposableFeature, IBackButtonService, IInitializable
{
    private readonly Signal<Unit> _onBackButtonPressed = new();
    private bool _isEnabled = true;
    private Action? _interceptor;

    public IObservable<Unit> OnBackButtonPressed => _onBackButtonPressed;

    public void Initialize() => loop.Update.Add(WatchKey).AddTo(Disposer);

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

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
        else if (_isEnabled)
            _onBackButtonPressed.OnNext(Unit.Default);
    }
}
