/*
 * Steps that shape a sequence instead of changing a value: a pause, an empty step, and playing or
 * resetting another animation view.
 */
using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.App.Animation.Steps;

public sealed record IntervalAnimationTween : AnimationStep
{
    public float Duration { get; init; }

    public override Tween CreateAnimation() => new Sequence().Wait(Duration);
}

public sealed record DummyAnimationTween : AnimationStep
{
    public override Tween CreateAnimation() => new Sequence();
}

public sealed record SceneReferenceAnimationTween : AnimationStep
{
    public required IAnimationView SceneReference { get; init; }

    /// <summary>Whether the sequence waits for the other animation to end.</summary>
    public bool IsBlocking { get; init; } = true;

    /// <summary>
    /// Enabled is read when the tween is created, not when the step is reached, so a later change
    /// does not affect a tween that already exists.
    /// </summary>
    public override Tween CreateAnimation() =>
        !SceneReference.Enabled ? new Sequence()
        : IsBlocking ? SceneReference.CreateAnimation()
        : new Sequence().Call(SceneReference.PlayAnimation);

    public override void ResetAnimation()
    {
        // A disabled view is not played by this step, so its start state is not forced on it
        // either.
        if (SceneReference.Enabled)
            SceneReference.ResetAnimation();
    }
}

public sealed record ResetAnimationTween : AnimationStep
{
    public required IAnimationView Animation { get; init; }

    public override Tween CreateAnimation() => new Sequence().Call(Animation.ResetAnimation);
}
