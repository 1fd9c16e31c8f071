namespace CountingHouse.App.Animation;

/// <summary>A view that plays one tween at a time. Only a tween that reaches its end counts as finished.</summary>
public abstract class AbstractPlayableView : Component
{
    private const float SkipSpeed = 100;

    private readonly Signal<Unit> _onAnimationFinished = new();
    private Tween? _tween;

    public IObservable<Unit> OnAnimationFinished => _onAnimationFinished;

    public bool IsPlaying => _tween is { IsPlaying: true };

    /// <summary>Hurries to the end, missing nothing on the way.</summary>
    public void SkipAnimation() => _tween?.TimeScale = SkipSpeed;

    public void StopAnimation() => _tween?.Kill();

    protected void Play(Func<Tween> createTween)
    {
        StopAnimation();
        _tween = createTween().OnComplete(() => _onAnimationFinished.OnNext(Unit.Default));
        _tween.Restart();
    }
}
