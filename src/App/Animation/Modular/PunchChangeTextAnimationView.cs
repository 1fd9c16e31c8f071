/*
 * Swaps a label's text after a delay and punches its scale at the same moment, to draw the eye to
 * the change.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed record PunchChangeTextAnimationDTO(string OldText, string NewText) : IAnimationDTO;

public sealed record PunchChangeTextAnimationConfig(
    float InitialDelay,
    float Duration,
    float PunchScale,
    int Vibrato = 10,
    float Elasticity = 1
);

public sealed class PunchChangeTextAnimationView(
    Label target,
    PunchChangeTextAnimationConfig config,
    Node? container = null
) : AbstractAnimationView<PunchChangeTextAnimationDTO>
{
    /// <summary>
    /// The container, when given, is punched in place of the label, so that whatever sits beside
    /// the text moves with it.
    /// </summary>
    private Node Punched => container ?? target.Node;

    /// <summary>
    /// Puts the old text back as well as the scale, so a replay shows the change again.
    /// </summary>
    public override void ResetAnimation(PunchChangeTextAnimationDTO dto)
    {
        target.Text = dto.OldText;
        Punched.LocalScale = Vector3.One;
    }

    protected override void CreateTweenInternally(Sequence sequence, PunchChangeTextAnimationDTO dto) =>
        sequence
            .Wait(config.InitialDelay)
            .Call(() => target.Text = dto.NewText)
            .Append(Punched.PunchScale(config.PunchScale, config.Duration));
}
