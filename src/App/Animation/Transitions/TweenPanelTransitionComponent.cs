using CountingHouse.App.Audio;

namespace CountingHouse.App.Animation.Transitions;

/// <summary>Keeps one tween and restarts it for every play. Only the latest callback is called.</summary>
public abstract class TweenPanelTransitionComponent : PanelTransitionComponent
{
    private Tween? _tween;
    private Action? _callback;

    public SoundEffectId SoundId { get; init; }

    public sealed override void PlayTransition(Action? callBack = null)
    {
        _callback = callBack;
        _tween ??= Link(CreateTween(() => _callback?.Invoke())).Reusable();
        _tween.Restart();
        Reset();
        SoundEffectService.Play(SoundId);
    }

    public sealed override void SkipTransition() => _tween?.Pause();

    /// <summary>Shows the first picture at once, since the tween only starts with the next animation phase.</summary>
    public abstract void Reset();

    protected abstract Tween CreateTween(Action ended);

    /// <summary>By default the tween dies with the node, so that a destroyed panel calls nobody back.</summary>
    protected virtual Tween Link(Tween tween) => tween.LinkedTo(Node);
}
