/*
 * Closes the open blocker on the next click, on its own close button or on the cover over the
 * screen. Open renews the subscriptions in clicks and shows the cover; Close undoes both.
 * Initialize has to run first, as it ties the cover to _isOpen.
 */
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
    private readonly ReactiveProperty<bool> _isOpen = new(false);

    public void Initialize() => view.IsVisible.From(_isOpen);

    public void Open(IInputBlocker blocker)
    {
        // Without this, one click would still close the earlier blocker too.
        clicks.Reset();
        blocker.CloseButton?.OnClickAsObservable().Subscribe(_ => Close(blocker)).AddTo(clicks);
        view.Button.OnClickAsObservable().Subscribe(_ => Close(blocker)).AddTo(clicks);
        _isOpen.Value = true;
    }

    private void Close(IInputBlocker blocker)
    {
        _isOpen.Value = false;
        clicks.Reset();
        // Told last, so a blocker that calls Open from here does not have its new subscriptions
        // cleared by this Close.
        blocker.OnInterceptorClosed();
    }
}
