/*
 * Bounces a tab's node on each click of its button, using a single tween that is built on first
 * use and then restarted.
 */
namespace CountingHouse.App.Animation.Loops;

public sealed record TabBounceConfig(Vector3 PunchScale, float PunchDurationSeconds, int PunchVibration);

public sealed class TabBounceView(IReadOnlyButton button, Node targetTransform) : Component
{
    private TabBounceConfig _config = null!;
    private Tween? _bounceTween;

    /// <summary>
    /// Must come before the first PlayTween, which reads the config to build the tween; a config
    /// given after that changes nothing.
    /// </summary>
    public void Inject(TabBounceConfig config) => _config = config;

    // One tween, restarted, so that quick taps do not pile up.
    public void PlayTween()
    {
        _bounceTween ??= CreateBounceTween();
        _bounceTween.Restart();
    }

    protected override void Start() => SetupSubscription();

    private void SetupSubscription() => button.OnClickAsObservable().Subscribe(_ => PlayTween()).AddTo(this);

    private Tween CreateBounceTween() =>
        targetTransform.PunchScale(_config.PunchScale, _config.PunchDurationSeconds, _config.PunchVibration).Reusable();
}
