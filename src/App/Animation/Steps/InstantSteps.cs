/*
 * Steps that act at one moment. Each puts its work in a sequence's Call, so it happens when
 * playback gets there and not when CreateAnimation runs. Those that can be undone override
 * ResetAnimation; the callback and the sound keep the empty one.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using CountingHouse.Engine.Meshes.Particles;

namespace CountingHouse.App.Animation.Steps;

public sealed record InvokeCallbackAnimationTween : AnimationStep
{
    public Action? AnimationEvent { get; init; }

    /// <summary>
    /// With no action set the step still exists and does nothing.
    /// </summary>
    public override Tween CreateAnimation() => new Sequence().Call(() => AnimationEvent?.Invoke());
}

public sealed record ToggleSceneObjectAnimationTween : AnimationStep
{
    public required Node Target { get; init; }
    public bool FinalState { get; init; }

    public override Tween CreateAnimation() => new Sequence().Call(() => Target.IsActive = FinalState);

    /// <summary>
    /// The start state is derived, not stored: FinalState true makes the target inactive here, and
    /// false makes it active.
    /// </summary>
    public override void ResetAnimation() => Target.IsActive = !FinalState;
}

public sealed record PlayParticleEffectAnimationTween : AnimationStep
{
    public required ParticleEmitter Target { get; init; }
    public bool WithChildren { get; init; }

    public override Tween CreateAnimation() => new Sequence().Call(() => Target.Play(WithChildren));

    public override void ResetAnimation() => Target.Stop();
}

public sealed record PlaySoundEffectAnimationTween : AnimationStep, ICustomAnimationTween
{
    public int Id => 1;
    public string DisplayName => "Play Sound";
    public SoundEffectId SoundId { get; init; }

    public override Tween CreateAnimation() => new Sequence().Call(() => SoundEffectService.Play(SoundId));
}
