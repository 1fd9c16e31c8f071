/*
 * Lays out the panel for one drawn manager and builds its reveal. Template connects the portrait,
 * the texts and a see-through tap area to the view's members, which the controller fills, and sets
 * ManagerAnimation, which is null before that. The controller goes by whether ManagerAnimation is
 * playing to tell a skipping tap from a closing one.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>One manager drawn: the first tap skips the reveal, the next closes.</summary>
public sealed class SingleManagerCardFeedbackPanelView : PanelView, IRewardPanelView
{
    public ManagerPortrait Portrait { get; } = new();
    public Bound<Sprite?> ManagerSprite { get; } = new();
    public Label ManagerName { get; } = new();
    public Label ManagerRarity { get; } = new();
    public Bound<Color> ManagerRarityColor { get; } = new();
    public ReactiveButton AnimationButton { get; } = new();
    public AnimationView ManagerAnimation { get; private set; } = null!;

    public static PanelFrame Template(SingleManagerCardFeedbackPanelView view)
    {
        var title = Text(Term(LocaKeys.YouGot), TextStyle.Celebration);
        var confetti = new Confetti();
        var card = view.Portrait.Build(176, 200);
        view.Portrait.Picture.Shows(view.ManagerSprite);
        var prize = Overlay(Halo(300, Palette.Gold.WithAlpha(0.5f)).Pinned(Pin.Center), card.Pinned(Pin.Center))
            .Tall(260)
            .With(confetti);
        var name = Text(view.ManagerName, TextStyle.Display);
        // No step is joined to another, so they run in turn: 0.5 seconds for the card and 0.3 for
        // the name put the rocking at about 0.8 seconds. A tap during the rocking still skips
        // rather than closes.
        view.ManagerAnimation = new AnimationView(
            Step.Sound(SoundEffectId.RewardClaimed),
            Step.Scale(card, 0.1f, 1, 0.5f, Ease.OutBack),
            Step.Call(confetti.Play),
            Step.Scale(name, 0.6f, 1, 0.3f, Ease.OutBack),
            Step.Rock(card, 6, 0.6f, vibrato: 5)
        );
        // The clear image draws nothing but catches the taps for the button, and the negative
        // insets stretch the area past its parent's edges.
        var tap = new Widget("Tap")
            .Stretched(new Insets(-24, -24))
            .With(view.AnimationButton, new Image { Color = Color.Clear, RaycastTarget = true });
        return Stage(
            tap,
            title.With(view.ManagerAnimation),
            prize,
            name,
            Text(view.ManagerRarity.Colored(view.ManagerRarityColor), TextStyle.Title),
            TapToContinue()
        ) with
        {
            CloseButton = null,
        };
    }
}
