/*
 * Moves a widget's anchored position from the DTO's start to its target, by easing a share from 0
 * to 1 and interpolating between the two.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed record MoveAnchorPositionAnimationDTO(Vector2 Start, Vector2 Target) : IAnimationDTO;

public sealed record MoveAnchorPositionAnimationConfig(float MoveDuration, Ease MoveEase = Easing.Default);

public sealed class MoveAnchorPositionAnimationView(Widget target, MoveAnchorPositionAnimationConfig config)
    : AbstractAnimationView<MoveAnchorPositionAnimationDTO>
{
    public override void ResetAnimation(MoveAnchorPositionAnimationDTO dto) => target.AnchoredPosition = dto.Start;

    protected override void CreateTweenInternally(Sequence sequence, MoveAnchorPositionAnimationDTO dto)
    {
        sequence.Append(Tween.Between(0, 1, config.MoveDuration, Move).Eased(config.MoveEase));

        // The clamp holds an overshooting ease at the ends: a share of 1.1 becomes 1, so the
        // widget stops at Target.
        void Move(float t) => target.AnchoredPosition = Vector2.Lerp(dto.Start, dto.Target, Math.Clamp(t, 0, 1));
    }
}
