using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

/// <summary>Plays small moves now and then, so that nobody stands like a statue.</summary>
public sealed class RandomAnimationSceneComponent(
    Animator animator,
    params RandomAnimationSceneComponent.AnimationData[] animations
) : AbstractSceneComponent
{
    [Inject]
    private readonly ICountdownTimerFactory _timers = null!;

    protected override void Awake()
    {
        foreach (var (animation, range) in animations)
            Repeat(animation.ToString(), range);
    }

    private void Repeat(string trigger, Vector2 range)
    {
        var variant = trigger + AnimationSceneComponent.VariantSuffix;
        var timer = _timers.Create(EngineTimeType.ScaledTime, LifeCycle);
        timer.OnExpire.Subscribe(_ => Play()).AddTo(LifeCycle);
        Wait();

        void Wait() => timer.StartFromNow(float.Lerp(range.X, range.Y, Loop.Platform.Random.NextSingle()));

        void Play()
        {
            animator.SetFloat(variant, Loop.Platform.Random.NextSingle());
            animator.SetTrigger(trigger);
            Wait();
        }
    }

    /// <param name="RandomRange">The least and the most seconds between two plays.</param>
    public sealed record AnimationData(ActorAnimation AnimationTrigger, Vector2 RandomRange);
}
