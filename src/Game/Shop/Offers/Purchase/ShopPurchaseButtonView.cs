using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.VideoButton;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Purchase;

/// <summary>
/// The price of one offer, and the button that buys it. Where the button sits decides whether a press may ask
/// for confirmation first, and whether an unaffordable press explains itself or goes on to a confirmation.
/// </summary>
public sealed class ShopPurchaseButtonView(bool canTriggerPurchaseConfirmation, bool canTriggerUnaffordabilityFeedback)
    : Component
{
    public bool CanTriggerPurchaseConfirmation => canTriggerPurchaseConfirmation;
    public bool CanTriggerUnaffordabilityFeedback => canTriggerUnaffordabilityFeedback;

    public ReactiveButton PurchaseButton { get; } = new();
    public RewardedVideoButtonView RewardedVideoButton { get; } = new(AdLocation.RemoteShopPurchase);

    public Bound<bool> IsRealMoneyPrice { get; } = new(false);
    public Bound<bool> IsRewardedVideoPurchase { get; } = new(false);
    public Bound<bool> ShowTimer { get; } = new(false);
    public Bound<bool> IsReward { get; } = new(false);
    public Bound<bool> IsOwned { get; } = new(false);
    public Bound<string> Currency { get; } = new("");
    public Bound<string> Price { get; } = new("");
    public Bound<string> StrikeThroughCurrency { get; } = new("");
    public Bound<string> StrikeThroughPrice { get; } = new("");
    public Bound<string> Timer { get; } = new("");

    /// <summary>Cards, the offer popup and the not-enough rows ask first; a confirmation panel's own button buys.</summary>
    public static ShopPurchaseButtonView ForOffer() => new(true, false);

    public static ShopPurchaseButtonView InConfirmation() => new(false, true);

    public Widget Build(float height = 56)
    {
        var strike = ShopLooks.Struck(Text(StrikeThroughCurrency, TextStyle.SmallButton));
        var strikePrice = ShopLooks.Struck(Text(StrikeThroughPrice, TextStyle.SmallButton));
        strike.ActiveWhile(Present(StrikeThroughCurrency).CombineLatest(IsRealMoneyPrice, (has, real) => has && !real));
        strikePrice.ActiveWhile(
            Present(StrikeThroughPrice).CombineLatest(IsRealMoneyPrice, (has, real) => has && real)
        );
        var prices = Row(
                strike,
                strikePrice,
                Text(Currency, TextStyle.Button).ActiveWhile(IsRealMoneyPrice.Negate()),
                Text(Price, TextStyle.Button).ActiveWhile(IsRealMoneyPrice)
            )
            .Spaced(6);
        var timer = Row(Text(Timer, TextStyle.Button));
        var owned = Row(Icon("check", 26), Text(Term(LocaKeys.ShopOwned), TextStyle.Button)).Spaced(6);
        var showsPrice = ShowTimer.CombineLatest(IsOwned, (isTimed, isOwned) => !isTimed && !isOwned);
        var button = Button(
            PurchaseButton,
            Tone.Confirm,
            Overlay(prices.ActiveWhile(showsPrice), timer.ActiveWhile(ShowTimer), owned.ActiveWhile(IsOwned))
        );
        Bind(() =>
            IsReward.Subscribe(reward => button.Get<ButtonAnimationComponent>().Tone = ShopLooks.Payment(reward))
        );
        return Overlay(
                button.ActiveWhile(IsRewardedVideoPurchase.Negate()),
                RewardedVideoButton.Build().ActiveWhile(IsRewardedVideoPurchase)
            )
            .Tall(height)
            .With(this);
    }

    private static IObservable<bool> Present(IObservable<string> text) => text.Select(t => !string.IsNullOrEmpty(t));
}
