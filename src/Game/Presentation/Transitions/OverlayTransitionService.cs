using CountingHouse.App.Panels.Screens;

namespace CountingHouse.Game.Presentation.Transitions;

public interface IOverlayTransitionService
{
    IObservable<Unit> OnAnimationCompleted { get; }

    /// <summary>Fades to black on scaled time, runs the callback, sets the camera whatever its limits, and fades back.</summary>
    void TransitionTo(float targetZoomLevel, int targetLayerMask, Action? midTransitionCallback = null);
}

public sealed class OverlayTransitionService : IOverlayTransitionService
{
    private readonly OverlayTransitionView _view;
    private readonly Signal<Unit> _onAnimationCompleted = new();
    private readonly Tween _fadeToClear;
    private readonly Tween _fadeToBlack;
    private (float Zoom, int LayerMask, Action? Callback) _target;

    public OverlayTransitionService(OverlayTransitionView view, IOverlayTransitionConfig config)
    {
        _view = view;
        view.ResetView();
        _fadeToBlack = view.CreateFadeToBlackTween(config.AnimationDuration).OnComplete(SwitchCamera);
        _fadeToClear = view.CreateFadeToTransparentTween(config.AnimationDuration)
            .OnComplete(() => _onAnimationCompleted.OnNext(Unit.Default));
    }

    public IObservable<Unit> OnAnimationCompleted => _onAnimationCompleted;

    public void TransitionTo(float targetZoomLevel, int targetLayerMask, Action? midTransitionCallback = null)
    {
        _target = (targetZoomLevel, targetLayerMask, midTransitionCallback);

        // Left running, the last transition's second half would report this one as complete.
        _fadeToClear.Pause();
        _view.ResetView();
        _fadeToBlack.Restart();
    }

    private void SwitchCamera()
    {
        // First, so that a callback that throws cannot leave the screen black.
        _fadeToClear.Restart();
        _target.Callback?.Invoke();
        if (CameraCanvasFinder.GameCamera is { } camera)
            (camera.CullingMask, camera.OrthographicSize) = (_target.LayerMask, _target.Zoom);
    }
}
