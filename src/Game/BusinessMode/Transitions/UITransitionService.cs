namespace CountingHouse.Game.BusinessMode.Transitions;

public interface IUITransitionService
{
    IObservable<Unit> OnAnimationCompleted { get; }

    /// <summary>Fades the cover in, runs the callback while it is opaque, and fades it out. Input is never blocked.</summary>
    void PlayTransition(Action? midTransitionCallback);
}

public sealed class UITransitionService : IUITransitionService
{
    private readonly UITransitionView _view;
    private readonly Signal<Unit> _onAnimationCompleted = new();
    private readonly Tween _toOpaque;
    private readonly Tween _toClear;
    private Action? _pending;

    public UITransitionService(UITransitionView view, IUITransitionConfig config, IDisposer disposer)
    {
        _view = view;
        view.ResetView();
        _toOpaque = view.CreateFade(1, config.AnimationTime).OnComplete(RunPending);
        _toClear = view.CreateFade(0, config.AnimationTime)
            .OnComplete(() => _onAnimationCompleted.OnNext(Unit.Default));
        _toOpaque.AddTo(disposer);
        _toClear.AddTo(disposer);
    }

    public IObservable<Unit> OnAnimationCompleted => _onAnimationCompleted;

    public void PlayTransition(Action? midTransitionCallback)
    {
        _pending = midTransitionCallback;
        // Left running, the last fade's second half would clear the cover over this one.
        _toClear.Pause();
        _view.ResetView();
        _toOpaque.Restart();
    }

    private void RunPending()
    {
        // First, so that a callback that throws cannot leave the cover up.
        _toClear.Restart();
        var pending = _pending;
        _pending = null;
        pending?.Invoke();
    }
}
