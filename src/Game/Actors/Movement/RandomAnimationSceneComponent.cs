using System.Collections.Concurrent;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

/// <summary>Plays small moves now and then, so that nobody stands like a statue.</summary>
public sealed class RandomAnimationSceneComponent(
    Animator animator,
    params RandomAnimationSceneComponent.AnimationData[] animations
) : AbstractSceneComponent, IRenewable
{
    // Named once: each customer's body is dressed again for the next.
    private static readonly ConcurrentDictionary<ActorAnimation, (string Trigger, string Variant)> Names = new();

    [Inject]
    private readonly ICountdownTimerFactory _timers = null!;

    protected override void Awake() => Renew();

    /// <summary>The timers end with the actor, and a body that serves the next one waits afresh, as a new one would.</summary>
    public void Renew()
    {
        foreach (var (animation, range) in animations)
        {
            var (trigger, variant) = Names.GetOrAdd(
                animation,
                static named => (named.ToString(), named + AnimationSceneComponent.VariantSuffix)
            );
            Repeat(trigger, variant, range);
        }
    }

    private void Repeat(string trigger, string variant, Vector2 range)
    {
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
