/*
 * Builds the promotion card of the manager detail panel and runs the button's invitation to
 * promote. Build lays out the preview, the stars, the level and the spare cards, and creates the
 * pulse that ShowPromotable later starts and stops, so Build has to run first.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Managers.Panels.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>The rank, the level it allows, the spare cards, and the button that leads to the promotion.</summary>
public sealed class ManagerDetailPromotionView : Component
{
    public Label LevelText { get; } = new();
    public ManagerPortrait CardPreview { get; } = new();
    public Label AmountOfCardsText { get; } = new();
    public ManagerStarView Stars { get; } = new(size: 24);
    public ReactiveButton PromotionButton { get; } = new();

    /// <summary>A manager of the highest rank has nothing to be promoted to.</summary>
    public Bound<bool> ShowsPromotionButton { get; } = new(true);
    /// <summary>
    /// Null until Build has made the button that it scales.
    /// </summary>
    public AnimationView PromotionButtonAnimation { get; private set; } = null!;
    public Widget ButtonShine { get; } = Gleam(30).Named("Shine");

    public Widget Build()
    {
        var cards = CardPreview.Build(46, 56);
        var facts = Column(
                Row(Stars.Build(), Spacer()),
                Row(Text(LevelText, TextStyle.Value).Left().Flex(), Price("manager-card", AmountOfCardsText))
            )
            .Spaced(4)
            .Flex();
        var button = SmallButton(PromotionButton, Term(LocaKeys.Promote), Tone.Reward)
            .ActiveWhile(ShowsPromotionButton)
            .Holding(ButtonShine);
        // Yoyo with endless loops makes the button swell to 1.06 of its size and shrink back,
        // again and again, until it is stopped.
        PromotionButtonAnimation = new AnimationView(Step.Scale(button, 1, 1.06f, 0.45f))
        {
            Loops = Tween.Forever,
            LoopType = LoopType.Yoyo,
        };
        return Card(Row(cards, facts, button.With(PromotionButtonAnimation)).Spaced(12)).With(this);
    }

    /// <summary>Invites the promotion while the spare cards pay for it.</summary>
    public void ShowPromotable(bool canPromote)
    {
        // The shine follows every call, but the pulse starts only if it is not playing, so a
        // repeated true does not restart it.
        ButtonShine.IsActive = canPromote;
        if (!canPromote)
        {
            // Stopping alone could leave the button at a size between 1 and 1.06; the reset brings
            // it back to its start.
            PromotionButtonAnimation.StopAnimation();
            PromotionButtonAnimation.ResetAnimation();
        }
        else if (!PromotionButtonAnimation.IsPlaying)
            PromotionButtonAnimation.PlayAnimation();
    }
}
