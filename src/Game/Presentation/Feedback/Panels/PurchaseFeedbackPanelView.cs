/*
 * Builds the layout and the opening animation of the purchase reward panel, along with the tile
 * that draws one of its lines. Template leaves ItemContainer empty and sets ContinueTextAnimation;
 * the panel's controller fills the container and plays the animation on opening. Continue serves
 * as the backdrop, so a tap there is what the controller closes on.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using CountingHouse.Game.Shop.Offers.Items;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>What a purchase, or any reward of several lines, brought: one tile a line.</summary>
public sealed class PurchaseFeedbackPanelView : PanelView, IRewardPanelView
{
    public Widget ItemContainer { get; } = Row().Spaced(16);
    public ReactiveButton Continue { get; } = new();
    /// <summary>
    /// Null until Template has run.
    /// </summary>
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
        // Scales the container as a whole, so the animation is the same for any number of tiles;
        // the title's scale is joined to it and ends 0.1 seconds sooner.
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

/// <summary>One tile of the panel: the shop's item row, in large outlined white.</summary>
public sealed class PurchaseFeedbackShopItemView : ShopItemView
{
    public static PurchaseFeedbackShopItemView Template() => Prize<PurchaseFeedbackShopItemView>(96);
}
