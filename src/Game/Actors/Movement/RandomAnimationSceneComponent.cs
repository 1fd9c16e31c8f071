using System.Collections.Concurrent;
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
    private Repeat[]? _repeats;

    /// <summary>The waits end with the actor's life cycle.</summary>
    protected override void Awake()
    {
        _repeats = [.. animations.Select(each => new Repeat(this, WithVariety(each)))];
        foreach (var repeat in _repeats)
            repeat.Start();
    }

    private static (string Trigger, string Variant) NamesOf(ActorAnimation animation) =>
        Names.GetOrAdd(animation, static named => (named.ToString(), named + AnimationSceneComponent.VariantSuffix));

    // Known once the animator is there: a move without a variant parameter is played as it is.
    private AnimationData WithVariety(AnimationData animation) =>
        animation with
        {
            HasVariety = _animator.HasParameter(NamesOf(animation.AnimationTrigger).Variant),
        };

    /// <summary>
    /// One move, played again and again after a wait of game time. It starts as a countdown would: its turn in the
    /// frame comes after all that came before, and it draws its first wait at once.
    /// </summary>
    private sealed class Repeat : IDisposable
    {
        private readonly RandomAnimationSceneComponent _owner;
        private readonly string _trigger;
        private readonly string _variant;
        private readonly Vector2 _range;
        private readonly bool _hasVariety;
        private readonly Action _tick;
        private IDisposable? _update;
        private double _duration;
        private double _elapsed;
        private bool _isRunning;

        public Repeat(RandomAnimationSceneComponent owner, AnimationData animation)
        {
            (_owner, _range, _tick) = (owner, animation.RandomRange, Tick);
            (_trigger, _variant) = NamesOf(animation.AnimationTrigger);
            _hasVariety = animation.HasVariety;
        }

        public void Start()
        {
            Dispose();
            _update = Loop.Update.Add(_tick);
            _owner.LifeCycle.Add(this);
            Wait();
        }

        public void Dispose()
        {
            _isRunning = false;
            var update = _update;
            _update = null;
            update?.Dispose();
        }

        private void Wait()
        {
            (_duration, _elapsed, _isRunning) = (
                float.Lerp(_range.X, _range.Y, Loop.Platform.Random.NextSingle()),
                0,
                true
            );
            Advance(0);
        }

        private void Tick() => Advance(Time.Delta);

        private void Advance(double delta)
        {
            if (!_isRunning)
                return;
            _elapsed = Math.Min(_elapsed + delta, _duration);
            if (_elapsed < _duration)
                return;
            _isRunning = false;
            // Drawn either way, so that a move without variants leaves the same chances to what comes after.
            var variety = Loop.Platform.Random.NextSingle();
            if (_hasVariety)
                _owner._animator.SetFloat(_variant, variety);
            _owner._animator.SetTrigger(_trigger);
            Wait();
        }
    }

    /// <param name="RandomRange">The least and the most seconds between two plays.</param>
    public sealed record AnimationData(ActorAnimation AnimationTrigger, Vector2 RandomRange)
    {
        public bool HasVariety { get; init; }
    }
}
