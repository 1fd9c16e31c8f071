namespace CountingHouse.Game.Presentation.UserInput.Interception;

/// <summary>Something that stays open until the player clicks anywhere.</summary>
public interface IInputBlocker
{
    IButton? CloseButton { get; }
    void OnInterceptorClosed();
}

public interface IInputInterceptionProvider
{
    /// <summary>An earlier blocker that is still open is dropped without being told.</summary>
    void Open(IInputBlocker blocker);
}

public sealed class InputInterceptionController(InputInterceptionView view, ICustomLifecycle clicks)
    : IInputInterceptionProvider,
        IInitializable
{
    public void Initialize() => view.SetIsVisible(false);

    public void Open(IInputBlocker blocker)
    {
        clicks.Reset();
        blocker.CloseButton?.OnClickAsObservable().Subscribe(_ => Close(blocker)).AddTo(clicks);
        view.Button.OnClickAsObservable().Subscribe(_ => Close(blocker)).AddTo(clicks);
        view.SetIsVisible(true);
    }

    private void Close(IInputBlocker blocker)
    {
        view.SetIsVisible(false);
        clicks.Reset();
        blocker.OnInterceptorClosed();
    }
}
