/*
 * Binds one purchase button view to one offer. Setup runs in the constructor and again on each
 * update of the offer, dropping the previous bindings before it chooses price texts and colours by
 * purchase type. Presses from the normal button and the video button meet in TryPurchase, which
 * ends in feedback, a confirmation or the purchase itself. The shared flag
 * _isPurchaseTimerRunning, fed by the offer's timed constraint, greys the normal button, shows the
 * countdown and decides whether the video button is on screen.
 */
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Conditions;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Purchase;

public interface IShopPurchaseButtonControllerFactory
    : IFactory<ShopPurchaseButtonView, IShopPackageModel, IDisposer, ShopPurchaseButtonController>;

/// <summary>
/// Shows an offer's price in the form its payment calls for, and turns a press into feedback, a confirmation or
/// the purchase.
/// </summary>
public sealed class ShopPurchaseButtonController
{
    private readonly ShopPurchaseButtonView _view;
    private readonly IShopPackageModel _offer;
    private readonly IShopPurchaseConfig _config;
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly IShopPackagePriceProvider _prices;
    private readonly IPurchaseConfirmationModel _confirmation;
    private readonly INotEnoughCurrencyPanelModel _notEnough;
    private readonly IFeedbackBannerModel _banner;
    private readonly IGameItemConfig _items;
    private readonly IRewardedVideoButtonControllerFactory _videoButtons;
    private readonly ILogger _logger;
    /// <summary>
    /// Holds the bindings of the current Setup pass; the next pass resets it, so an old price or
    /// countdown stops writing to the view.
    /// </summary>
    private readonly ICustomLifecycle _content;
    /// <summary>
    /// Holds the video button's controller alone, because a countdown can start or stop between two
    /// passes of Setup.
    /// </summary>
    private readonly ICustomLifecycle _timer;
    /// <summary>
    /// Lives as long as the controller, not one Setup pass, because the constructor ties the
    /// button's interactability to it once.
    /// </summary>
    private readonly ReactiveProperty<bool> _isPurchaseTimerRunning = new(false);

    public ShopPurchaseButtonController(
        ShopPurchaseButtonView view,
        IShopPackageModel offer,
        IDisposer disposer,
        IShopPurchaseConfig config,
        IShopOfferAppearanceProvider appearances,
        IShopPackagePriceProvider prices,
        IPurchaseConfirmationModel confirmation,
        INotEnoughCurrencyPanelModel notEnough,
        IFeedbackBannerModel banner,
        IGameItemConfig items,
        IRewardedVideoButtonControllerFactory videoButtons,
        ILogger logger
    )
    {
        (_view, _offer, _config, _appearances, _prices) = (view, offer, config, appearances, prices);
        _confirmation = confirmation;
        (_notEnough, _banner, _items, _videoButtons, _logger) = (notEnough, banner, items, videoButtons, logger);
        _content = new CustomLifecycle(disposer);
        _timer = new CustomLifecycle(disposer);
        _isPurchaseTimerRunning.AddTo(disposer);

        // StartWith makes the first Setup run inside this constructor, so every field Setup reads
        // must be assigned above this line.
        offer.OnUpdated.StartWith(Unit.Default).Subscribe(_ => Setup()).AddTo(disposer);

        // Only a running countdown greys the button; a price out of reach still takes the press and explains.
        view.PurchaseButton.InteractableWhile(_isPurchaseTimerRunning.Negate().Until(disposer));
        // The view shows one of the two buttons at a time, so both can lead to the same handler.
        view.PurchaseButton.OnClickAsObservable()
            .Merge(view.RewardedVideoButton.Button.OnClickAsObservable())
            .Subscribe(_ => TryPurchase())
            .AddTo(disposer);
        // A greyed button still reports presses through this separate stream; they get a banner
        // and don't reach TryPurchase.
        view.PurchaseButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ => _banner.ShowBannerForLocaKey(LocaKeys.ComeBackLater))
            .AddTo(disposer);
    }

    private void Setup()
    {
        // Both resets come first, since the code below binds the same view properties again and
        // would otherwise leave two sources writing to them.
        _content.Reset();
        _timer.Reset();
        var purchasing = _offer.Purchasing;
        var type = purchasing.PurchaseType;
        // Runs before the type is examined, so the timer flag already belongs to this offer state
        // when the video case subscribes to it.
        SetupTimer();
        _view.IsRealMoneyPrice.Is(type == ShopPurchaseType.RealMoney);
        _view.IsRewardedVideoPurchase.Is(type == ShopPurchaseType.AdWatch);
        _view.ResetStrikeThroughTexts();
        // The offer's CanAfford counts for in-game currency alone. With CanAfford false, a
        // currency offer yields false and looks unavailable, while a real-money offer yields true
        // and keeps its normal look.
        _view.CanPay.From(
            purchasing.CanAfford.Select(can => can || type != ShopPurchaseType.InGameCurrency).Until(_content)
        );
        // A way of paying without looks cannot be shown, so it stops here with the texts emptied.
        if (
            type
            is not (
                ShopPurchaseType.RealMoney
                or ShopPurchaseType.InGameCurrency
                or ShopPurchaseType.AdWatch
                or ShopPurchaseType.Free
            )
        )
        {
            _logger.Error("Shop purchase type {0} is not handled!", type);
            return;
        }
        // A discount of 100 or more has no former price to show.
        var discount =
            _appearances.GetDto(_offer.PackageId).DiscountPercentage is >= 1 and <= 99 && _config.CanShowDiscount(type);
        _view.ButtonGradient.Is(_config.GetBackgroundGradient(type));
        _view.BevelColor.Is(_config.GetBevelColor(type));
        _view.TextColor.Is(_config.GetTextColor(type));
        switch (type)
        {
            case ShopPurchaseType.RealMoney:
                // The cost string serves as a trigger: a change of either value refreshes the
                // texts, but the numeric price is what passes on. Changes to both within one frame
                // give one refresh.
                var store = purchasing
                    .StoreLocalizedCostString.CombineLatest(purchasing.StoreLocalizedCost, (_, price) => price)
                    .OncePerFrame()
                    .Until(_content);
                _view.Price.From(store.Select(_ => _prices.GetPurchasePrice(purchasing)));
                // Before the store has priced the product there is nothing to strike through.
                _view.StrikeThroughPrice.From(
                    store.Select(price => discount && price > 0 ? _prices.GetStrikeThroughPrice(_offer) : "")
                );
                break;
            // Free shares the currency label, which the view shows for whatever is not real money.
            // These texts are set once per pass and change with the next offer update.
            case ShopPurchaseType.InGameCurrency or ShopPurchaseType.Free:
                _view.Currency.Is(_prices.GetPurchasePrice(purchasing));
                if (discount)
                    _view.StrikeThroughCurrency.Is(_prices.GetStrikeThroughPrice(_offer));
                break;
            case ShopPurchaseType.AdWatch:
                _view.AdButtonText.Is(_prices.GetPurchasePrice(purchasing));
                // The property hands over its current value on subscribing, so ShowVideoButton
                // corrects the visibility set above at once if a countdown is already running.
                _isPurchaseTimerRunning.Subscribe(ShowVideoButton).AddTo(_content);
                break;
        }
    }

    private void SetupTimer()
    {
        _view.ShowTimer.From(_isPurchaseTimerRunning.Until(_content));
        // The first timed constraint found drives the countdown. Without one the flag must be
        // cleared by hand, or a true left from an earlier pass would keep the button greyed.
        if (_offer.Availability.Components.OfType<ITimedPurchaseConstraint>().FirstOrDefault() is not { } timed)
        {
            _isPurchaseTimerRunning.Value = false;
            return;
        }
        timed.IsTimerRunning.Subscribe(running => _isPurchaseTimerRunning.Value = running).AddTo(_content);
        _view.Timer.From(
            timed.SecondsLeft.Select(s => LocalizationService.DurationAdaptiveShort(s, 3)).Until(_content)
        );
    }

    // While a countdown runs the greyed normal button stands in for the video button, showing the time left.
    private void ShowVideoButton(bool isRunning)
    {
        // Ends the previous video controller before another is made, so repeated timer changes
        // don't stack controllers on one button.
        _timer.Reset();
        _view.IsRewardedVideoPurchase.Is(!isRunning);
        if (!isRunning)
            _videoButtons.Create(_view.RewardedVideoButton, _timer);
    }

    /// <summary>
    /// Order matters: feedback is settled first, then confirmation. When TryConfirmPurchase returns
    /// false, nothing took over the press and the purchase goes ahead directly.
    /// </summary>
    private void TryPurchase()
    {
        if (ShouldShowFeedback())
        {
            ShowFeedback();
            return;
        }
        // Only what is paid in the game's own currencies is confirmed here; a store asks in its own way.
        if (
            _view.CanTriggerPurchaseConfirmation
            && (_offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency || AsksWhenUnaffordable())
            && _confirmation.TryConfirmPurchase(_offer)
        )
            return;
        _offer.Purchase();
    }

    /// <summary>
    /// True when the press should be explained instead of carried out. Take an unaffordable single
    /// item that the item configuration sends to a panel: a ForOffer button returns false here and
    /// goes on to the confirmation, while an InConfirmation button returns true and explains. Items
    /// without such a panel return true in both places.
    /// </summary>
    private bool ShouldShowFeedback()
    {
        // An offer that can't be purchased gets feedback even when the player could afford it.
        if (!_offer.Availability.IsPurchasable.Value)
            return true;
        if (_offer.Purchasing.CanAfford.Value)
            return false;
        return !AsksWhenUnaffordable() || _view.CanTriggerUnaffordabilityFeedback;
    }

    /// <summary>
    /// The pattern needs exactly one item; an empty package or a bundle of two gives false without
    /// asking the configuration. Whether the player can afford the offer is not checked here, so
    /// callers must do so where it matters.
    /// </summary>
    private bool AsksWhenUnaffordable() =>
        _offer.Content.PackageItems is [var item]
        && _items.ShouldShowConfirmationPanelWhenUnaffordable((GameItemType)item.GameItemType);

    /// <summary>
    /// Picks the message by purchase type; TryPurchase returns right after it, so nothing is bought
    /// on this path.
    /// </summary>
    private void ShowFeedback()
    {
        switch (_offer.Purchasing.PurchaseType)
        {
            case ShopPurchaseType.RealMoney or ShopPurchaseType.AdWatch:
                _banner.ShowBannerForLocaKey(LocaKeys.NoInternetConnection);
                break;
            case ShopPurchaseType.InGameCurrency:
                _notEnough.ShowNotEnoughCurrencyFeedback(_offer);
                break;
            case ShopPurchaseType.Free:
                _logger.Error("Free offers should always be purchasable.");
                break;
            case var type:
                _logger.Error("Shop purchase type {0} is not handled!", type);
                break;
        }
    }

    /// <summary>
    /// Callers supply the view, the offer and the disposer that bounds the controller's life; the
    /// other constructor parameters are not part of the call.
    /// </summary>
    public sealed class Factory
        : CustomFactory<
            ShopPurchaseButtonView,
            IShopPackageModel,
            IDisposer,
            ShopPurchaseButtonController,
            ShopPurchaseButtonController
        >,
            IShopPurchaseButtonControllerFactory;
}
