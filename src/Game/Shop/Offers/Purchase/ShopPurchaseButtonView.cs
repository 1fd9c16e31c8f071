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
    public Bound<string> Currency { get; } = new("");
    public Bound<string> Price { get; } = new("");
    public Bound<string> StrikeThroughCurrency { get; } = new("");
    public Bound<string> StrikeThroughPrice { get; } = new("");
    public Bound<string> Timer { get; } = new("");

    /// <summary>False while the price is one in the game's currencies that the player cannot pay.</summary>
    public Bound<bool> CanPay { get; } = new(true);

    /// <summary>One colour for the four price labels.</summary>
    public Bound<Color> TextColor { get; } = new(Color.White);
    public Bound<Color> BevelColor { get; } = new(Tone.Confirm.Lip);
    public Bound<Gradient> ButtonGradient { get; } = new(Tone.Confirm.Face);

    /// <summary>The words of the embedded video button while a video can be had.</summary>
    public Bound<string?> AdButtonText => RewardedVideoButton.OverwriteAvailableButtonText;

    /// <summary>Cards, the offer popup and the not-enough rows ask first; a confirmation panel's own button buys.</summary>
    public static ShopPurchaseButtonView ForOffer() => new(true, false);

    public static ShopPurchaseButtonView InConfirmation() => new(false, true);

    public void ResetStrikeThroughTexts()
    {
        StrikeThroughCurrency.Is("");
        StrikeThroughPrice.Is("");
    }

    /// <param name="face">What the button shows in place of its own price, such as a panel's words and price.</param>
    public Widget Build(float height = 56, Widget? face = null)
    {
        var strike = ShopLooks.Struck(Text(Colored(StrikeThroughCurrency), TextStyle.SmallButton));
        var strikePrice = ShopLooks.Struck(Text(Colored(StrikeThroughPrice), TextStyle.SmallButton));
        strike.ActiveWhile(Present(StrikeThroughCurrency).CombineLatest(IsRealMoneyPrice, (has, real) => has && !real));
        strikePrice.ActiveWhile(
            Present(StrikeThroughPrice).CombineLatest(IsRealMoneyPrice, (has, real) => has && real)
        );
        var prices = Row(
                strike,
                strikePrice,
                Text(Colored(Currency), TextStyle.Button).ActiveWhile(IsRealMoneyPrice.Negate()),
                Text(Colored(Price), TextStyle.Button).ActiveWhile(IsRealMoneyPrice)
            )
            .Spaced(6);
        var timer = Row(Text(Timer, TextStyle.Button));
        var button = Button(
            PurchaseButton,
            Tone.Confirm,
            Overlay((face ?? prices).ActiveWhile(ShowTimer.Negate()), timer.ActiveWhile(ShowTimer))
        );
        // The face and the lip come from the configuration of the way of paying, not from a tone of the theme.
        Bind(() =>
            ButtonGradient
                .CombineLatest(BevelColor, static (face, lip) => new Tone(face.Bottom, lip) { Face = face })
                .Subscribe(tone => button.Get<ButtonAnimationComponent>().Tone = tone)
        );
        // Greyed as a price out of reach is elsewhere, but it still takes the press that explains why.
        Bind(() => CanPay.Subscribe(can => button.Get<ButtonAnimationComponent>().LooksUnavailable = !can));
        return Overlay(
                button.ActiveWhile(IsRewardedVideoPurchase.Negate()),
                RewardedVideoButton.Build().ActiveWhile(IsRewardedVideoPurchase)
            )
            .Tall(height)
            .With(this);
    }

    private Label Colored(IObservable<string> text) => new Label().Shows(text).Colored(TextColor);

    private static IObservable<bool> Present(IObservable<string> text) => text.Select(t => !string.IsNullOrEmpty(t));
}
