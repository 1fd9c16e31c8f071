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
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly IShopPackagePriceProvider _prices;
    private readonly IPurchaseConfirmationModel _confirmation;
    private readonly INotEnoughCurrencyPanelModel _notEnough;
    private readonly IFeedbackBannerModel _banner;
    private readonly IGameItemConfig _items;
    private readonly IRewardedVideoButtonControllerFactory _videoButtons;
    private readonly ILogger _logger;
    private readonly ICustomLifecycle _content;
    private readonly ICustomLifecycle _timer;
    private readonly ReactiveProperty<bool> _isPurchaseTimerRunning = new(false);

    public ShopPurchaseButtonController(
        ShopPurchaseButtonView view,
        IShopPackageModel offer,
        IDisposer disposer,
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
        (_view, _offer, _appearances, _prices, _confirmation) = (view, offer, appearances, prices, confirmation);
        (_notEnough, _banner, _items, _videoButtons, _logger) = (notEnough, banner, items, videoButtons, logger);
        _content = new CustomLifecycle(disposer);
        _timer = new CustomLifecycle(disposer);
        _isPurchaseTimerRunning.AddTo(disposer);

        offer.OnUpdated.StartWith(Unit.Default).Subscribe(_ => Setup()).AddTo(disposer);

        // What stays in the shop once bought says so, rather than offering itself again.
        var owned = offer.Availability.IsOwned.CombineLatest(
            offer.Availability.IsContentOwned,
            _isPurchaseTimerRunning,
            (isOwned, isContentOwned, isTimed) => (isOwned || isContentOwned) && !isTimed
        );
        view.IsOwned.From(owned.Until(disposer));
        // What the player cannot pay for looks grey, as everywhere else in the bank; a press still explains why.
        var affordable = offer
            .OnUpdated.StartWith(Unit.Default)
            .Select(_ => offer.Purchasing.CanAfford.Select(can => can || !PaysWithCurrency()))
            .Switch();
        view.PurchaseButton.InteractableWhile(
            _isPurchaseTimerRunning
                .CombineLatest(owned, affordable, (isTimed, isOwned, canAfford) => !isTimed && !isOwned && canAfford)
                .Until(disposer)
        );
        view.PurchaseButton.OnClickAsObservable()
            .Merge(view.RewardedVideoButton.Button.OnClickAsObservable())
            .Subscribe(_ => TryPurchase())
            .AddTo(disposer);
        view.PurchaseButton.OnClickNonInteractableAsObservable().Subscribe(_ => PressedWhileGrey()).AddTo(disposer);
    }

    private bool PaysWithCurrency() => _offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency;

    private void PressedWhileGrey()
    {
        if (_isPurchaseTimerRunning.Value)
            _banner.ShowBannerForLocaKey(LocaKeys.ComeBackLater);
        else if (_offer.Availability.IsOwned.Value || _offer.Availability.IsContentOwned.Value)
            _banner.ShowBannerForLocaKey(LocaKeys.ShopAlreadyOwned);
        else
            TryPurchase();
    }

    private void Setup()
    {
        _content.Reset();
        _timer.Reset();
        var purchasing = _offer.Purchasing;
        var type = purchasing.PurchaseType;
        var discount = _appearances.GetDto(_offer.PackageId).DiscountPercentage is >= 1 and <= 99;
        SetupTimer();
        _view.IsRealMoneyPrice.Is(type == ShopPurchaseType.RealMoney);
        _view.IsRewardedVideoPurchase.Is(type == ShopPurchaseType.AdWatch);
        _view.IsReward.Is(type is ShopPurchaseType.AdWatch or ShopPurchaseType.Free);
        _view.StrikeThroughCurrency.Is("");
        _view.StrikeThroughPrice.Is("");
        switch (type)
        {
            case ShopPurchaseType.RealMoney:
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
            case ShopPurchaseType.InGameCurrency or ShopPurchaseType.Free:
                _view.Currency.From(
                    purchasing
                        .CanAfford.DistinctUntilChanged()
                        .Select(canAfford => _prices.GetPurchasePrice(purchasing, canAfford))
                        .Until(_content)
                );
                // Nothing was ever asked for a free offer, so it had no former price.
                if (discount && type == ShopPurchaseType.InGameCurrency)
                    _view.StrikeThroughCurrency.Is(_prices.GetStrikeThroughPrice(_offer));
                break;
            case ShopPurchaseType.AdWatch:
                _view.RewardedVideoButton.OverwriteAvailableButtonText = _prices.GetPurchasePrice(purchasing);
                _isPurchaseTimerRunning.Subscribe(ShowVideoButton).AddTo(_content);
                break;
            default:
                _logger.Error("Shop purchase type {0} is not handled!", type);
                break;
        }
    }

    private void SetupTimer()
    {
        _view.ShowTimer.From(_isPurchaseTimerRunning.Until(_content));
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
        _timer.Reset();
        _view.IsRewardedVideoPurchase.Is(!isRunning);
        if (!isRunning)
            _videoButtons.Create(_view.RewardedVideoButton, _timer);
    }

    private void TryPurchase()
    {
        if (ShouldShowFeedback())
        {
            ShowFeedback();
            return;
        }
        // Money is never spent on one tap: a card asks first, and says that this build takes none.
        var type = _offer.Purchasing.PurchaseType;
        if (
            _view.CanTriggerPurchaseConfirmation
            && (type is ShopPurchaseType.InGameCurrency or ShopPurchaseType.RealMoney || AsksWhenUnaffordable())
            && _confirmation.TryConfirmPurchase(_offer)
        )
            return;
        _offer.Purchase();
    }

    private bool ShouldShowFeedback()
    {
        if (!_offer.Availability.IsPurchasable.Value)
            return true;
        if (_offer.Purchasing.CanAfford.Value)
            return false;
        return !AsksWhenUnaffordable() || _view.CanTriggerUnaffordabilityFeedback;
    }

    private bool AsksWhenUnaffordable() =>
        _offer.Content.PackageItems is [var item]
        && _items.ShouldShowConfirmationPanelWhenUnaffordable((GameItemType)item.GameItemType);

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
