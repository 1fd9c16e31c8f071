/*
 * Grows a card from nothing while it spins, then reveals its content and brings the card to its
 * final scale.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed record CardRotationAnimationConfig(
    float ScaleValue,
    float ScaleEndValue,
    float ScaleDuration,
    float ScaleBackDuration,
    Vector3 RotationVector,
    float RotationDuration
);

/// <summary>A card spins in blank, and shows its content as it settles.</summary>
public sealed class CardRotationAnimationView(Node target, Node content, CardRotationAnimationConfig config)
    : AbstractAnimationView
{
    public override void ResetAnimation()
    {
        target.LocalScale = Vector3.Zero;
        content.IsActive = false;
    }

    /// <summary>
    /// The content appears once the longer of the two joined tweens is over: with 0.3 s of scaling
    /// and 0.5 s of rotation, at 0.5 s. Only then does the scale go from ScaleValue to
    /// ScaleEndValue.
    /// </summary>
    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence
            .Append(target.TweenScale(config.ScaleValue, config.ScaleDuration))
            .Join(
                target
                    .TweenRotation(config.RotationVector, config.RotationDuration, RotateMode.Full)
                    .Eased(Ease.OutCirc)
            )
            .Call(() => content.IsActive = true)
            .Append(target.TweenScale(config.ScaleEndValue, config.ScaleBackDuration));
}
