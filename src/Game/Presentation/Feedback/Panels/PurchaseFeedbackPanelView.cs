using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>What a purchase, or any reward of several lines, brought: one tile a line.</summary>
public sealed class PurchaseFeedbackPanelView : PanelView, IRewardPanelView
{
    /// <summary>Names the pool of its tiles, which are the shop's item views.</summary>
    public const string TileId = "PurchaseFeedback";

    public Widget ItemContainer { get; } = Row().Spaced(16);
    public ReactiveButton Continue { get; } = new();
    public AnimationView ContinueTextAnimation { get; private set; } = null!;

    public static PanelFrame Template(PurchaseFeedbackPanelView view)
    {
        var title = Text(Term(LocaKeys.Success), TextStyle.Celebration);
        var confetti = new Confetti();
        var prize = Overlay(
                Halo(340, Palette.Gold.WithAlpha(0.45f)).Pinned(Pin.Center),
                view.ItemContainer.Pinned(Pin.Center)
            )
            .Tall(240)
            .With(confetti);
        view.ContinueTextAnimation = new AnimationView(
            Step.Sound(SoundEffectId.RewardClaimed),
            Step.Call(confetti.Play),
            Step.Scale(view.ItemContainer, 0.3f, 1, 0.4f, Ease.OutBack),
            Step.Scale(title, 0.6f, 1, 0.3f, Ease.OutBack).Joined()
        );
        return Stage(
            title.With(view.ContinueTextAnimation),
            Text(Term(LocaKeys.YouReceived), TextStyle.Title),
            prize,
            TapToContinue()
        ) with
        {
            Backdrop = view.Continue,
        };
    }
}
