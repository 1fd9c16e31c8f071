/*
 * Punches a node's rotation after a delay, starting from no local rotation; a node that rests at
 * an angle loses it on reset.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed record PunchRotateAnimationConfig(
    float InitialDelay,
    float Duration,
    Vector3 PunchRotation,
    int Vibrato = 10,
    float Elasticity = 1
);

public sealed class PunchRotateAnimationView(Node target, PunchRotateAnimationConfig config)
    : AbstractAnimationView,
        IEditorTransformAnimationView
{
    /// <summary>
    /// Takes effect for sequences built afterwards; the punch in an existing one keeps the node it
    /// was built with.
    /// </summary>
    public void SetTarget(Node newTarget) => target = newTarget;

    public override void ResetAnimation() => target.LocalRotation = Quaternion.Identity;

    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence
            .Wait(config.InitialDelay)
            .Append(target.PunchRotation(config.PunchRotation, config.Duration, config.Vibrato, config.Elasticity));
}
