/*
 * Lays out the default reward panel: a title, the received line, the prize on a sunburst and the
 * line that says how to go on. Template also builds the Reveal animation, which the controller
 * plays for each reward.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class DefaultFeedbackPanelView : FeedbackPanelView, IRewardPanelView
{
    public Label YouReceivedText { get; } = new();
    public Image IconSprite { get; } = new();
    public ReactiveButton Continue { get; } = new();
    /// <summary>
    /// Set by Template and not by the constructor, so it is null until the view has been laid out.
    /// </summary>
    public AnimationView Reveal { get; private set; } = null!;

    public static PanelFrame Template(DefaultFeedbackPanelView view)
    {
        var title = Text(view.TitleText, TextStyle.Celebration);
        var confetti = new Confetti();
        var prize = Sunburst(view.IconSprite, 176).With(confetti);
        // The title's step is joined to the prize's, so the two grow together before the icon
        // rocks.
        view.Reveal = new AnimationView(
            Step.Sound(SoundEffectId.RewardClaimed),
            Step.Call(confetti.Play),
            Step.Scale(prize, 0.2f, 1, 0.4f, Ease.OutBack),
            Step.Scale(title, 0.6f, 1, 0.3f, Ease.OutBack).Joined(),
            Step.Rock(view.IconSprite.Node, 7, 0.6f, vibrato: 6)
        );
        // Continue is the backdrop itself, so the tap needs no separate button in the layout.
        return Stage(
            title.With(view.Reveal),
            Text(view.YouReceivedText, TextStyle.Title),
            prize,
            TapToContinue(view.ContinueText)
        ) with
        {
            Backdrop = view.Continue,
        };
    }
}
