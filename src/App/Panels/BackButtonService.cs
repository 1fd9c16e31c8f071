namespace CountingHouse.App.Panels;

public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}

public interface IBackButtonService : ITogglableFeature
{
    /// <summary>A press while the service is switched off is lost, not delayed.</summary>
    IObservable<Unit> OnBackButtonPressed { get; }
}

public sealed class BackButtonService(EngineLoop loop) : AbstractDisposableFeature, IBackButtonService, IInitializable
{
    private readonly Signal<Unit> _onBackButtonPressed = new();
    private bool _isEnabled = true;

    public IObservable<Unit> OnBackButtonPressed => _onBackButtonPressed;

    public void Initialize() => loop.Update.Add(WatchKey).AddTo(Disposer);

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    private void WatchKey()
    {
        if (_isEnabled && loop.Input.WasKeyPressed(Key.Escape))
            _onBackButtonPressed.OnNext(Unit.Default);
    }
}
