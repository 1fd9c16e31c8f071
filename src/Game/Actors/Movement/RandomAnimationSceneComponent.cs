using System.Collections.Concurrent;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

/// <summary>Plays small moves now and then, so that nobody stands like a statue.</summary>
public sealed class RandomAnimationSceneComponent(
    Animator animator,
    params RandomAnimationSceneComponent.AnimationData[] animations
) : AbstractSceneComponent
{
    // Named once: every customer's body has the same few moves.
    private static readonly ConcurrentDictionary<ActorAnimation, (string Trigger, string Variant)> Names = new();

    private readonly Animator _animator = animator;
    private readonly Dictionary<string, AnimationData> _animations = [];
    private ICountdownTimerFactory _timers = null!;

    /// <summary>The moves by their trigger, each with whether the animator has variants of it.</summary>
    public IReadOnlyDictionary<string, AnimationData> Animations => _animations;

    public void Inject(ICountdownTimerFactory timers) => _timers = timers;

    /// <summary>Each move waits on its own timer of game time, which ends with the scene or with this body.</summary>
    protected override void Awake()
    {
        foreach (var animation in animations)
        {
            var trigger = NamesOf(animation.AnimationTrigger).Trigger;
            if (!_animations.TryAdd(trigger, WithVariety(animation)))
                throw new InvalidOperationException($"The move {trigger} is listed twice");
        }
        foreach (var (trigger, animation) in _animations)
            Repeat(trigger, animation);
    }

    private void Repeat(string trigger, AnimationData animation)
    {
        var timer = _timers.Create(EngineTimeType.ScaledTime, LifeCycle);
        var variant = NamesOf(animation.AnimationTrigger).Variant;
        timer
            .OnExpire.Subscribe(_ =>
            {
                // Drawn either way, so that a move without variants leaves the same chances to what comes after.
                var variety = Loop.Platform.Random.NextSingle();
                if (animation.HasVariety)
                    _animator.SetFloat(variant, variety);
                _animator.SetTrigger(trigger);
                timer.StartFromNow(Wait(animation.RandomRange));
            })
            .AddTo(LifeCycle);
        timer.StartFromNow(Wait(animation.RandomRange));
    }

    private static float Wait(Vector2 range) => float.Lerp(range.X, range.Y, Loop.Platform.Random.NextSingle());

    private static (string Trigger, string Variant) NamesOf(ActorAnimation animation) =>
        Names.GetOrAdd(animation, static named => (named.ToString(), named + AnimationSceneComponent.VariantSuffix));

    // Known once the animator is there: a move without a variant parameter is played as it is.
    private AnimationData WithVariety(AnimationData animation) =>
        animation with
        {
            HasVariety = _animator.HasParameter(NamesOf(animation.AnimationTrigger).Variant),
        };

    /// <param name="RandomRange">The least and the most seconds between two plays.</param>
    public sealed record AnimationData(ActorAnimation AnimationTrigger, Vector2 RandomRange)
    {
        public bool HasVariety { get; init; }
    }
}
