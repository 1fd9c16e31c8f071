/*
 * Runs the chest reveal from the received cards to the completed reward. InitializeView ties the
 * panel to the received cards and to _offer; Show then prepares each reward, creating its cards
 * and subscribing to the burst and the taps. The first tap starts the burst, its end reveals the
 * cards, and a button click closes the panel a frame later. What belongs to one reward hangs on
 * lifecycle, which is reset at each Show and at close, while the subscriptions of InitializeView
 * hang on Disposer.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>
/// Every button only closes; the close completes the reward, so a close from anywhere else never holds the queue.
/// </summary>
public sealed class ManagerCardFeedbackPanelController(
    IViewFactory<ManagerCardFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IManagerCardFeedbackModel model,
    ManagerCardFeedbackItemController.Factory items,
    IShopPurchaseButtonControllerFactory purchaseButtons,
    IShopPackagePriceProvider prices,
    IShopPurchaseConfig purchaseConfig,
    IShopOpener shop,
    IShopSectionCurrencyConfig currencySections,
    IManagerConfig config,
    IManagerGachaConfig gachaConfig,
    IManagerData data,
    IBackButtonService backButton,
    ITutorialArrowModel arrow,
    ICustomLifecycle lifecycle
) : PanelController<ManagerCardFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    /// <summary>
    /// The chest offer that matches the first card, or null when there is none; the price, its
    /// colours and the purchase button all follow it.
    /// </summary>
    private readonly ReactiveProperty<IShopPackageModel?> _offer = new(null);
    private readonly BackKeySwitch _backKey = new(backButton);
    private bool _isChestOpened;

    protected override void InitializeView()
    {
        _backKey.AddTo(Disposer);
        // The first card decides the chest, the words and the offer to buy again.
        var firsts = model.OnReceived.Select(cards => cards[0]);
        View.ChestTakesTaps.From(arrow.LetsThrough(View.AnimationButton.Node));
        View.Description.Shows(model.OnReceived.Select(DescriptionOf));
        View.ChestIconOpen.Shows(firsts.Select(card => (Sprite?)gachaConfig.GetGachaIconOpen(card.GachaType)));
        View.ChestIconClosed.Shows(firsts.Select(card => (Sprite?)gachaConfig.GetGachaIconClosed(card.GachaType)));

        View.ShowPurchaseButton.From(_offer.Select(offer => offer is not null));
        // Leaves out the nulls, so the price and its colours are never worked out from a missing
        // offer.
        var offers = _offer.IfNotNull();
        View.Price.Shows(offers.Select(offer => prices.GetPurchasePrice(offer.Purchasing)));
        View.OpenTextColor.From(offers.Select(offer => purchaseConfig.GetTextColor(offer.Purchasing.PurchaseType)));
        // CanAfford is observed rather than read once, so the colour follows a change while the
        // panel is open.
        View.PriceColor.From(offers.Each(offer => offer.Purchasing.CanAfford.Select(gachaConfig.GetCurrencyColor)));
        // Only a currency that the shop sells in a section of its own can be led to.
        View.ShowsCurrencySection.From(
            _offer
                .IfNotNull()
                .Each(offer =>
                    offer.Purchasing.CanAfford.Select(can =>
                        !can && currencySections.HasCurrencySection((CurrencyType)offer.Purchasing.CurrencyType)
                    )
                )
        );

        model.OnReceived.Subscribe(Show).AddTo(Disposer);
        // Outlives the reveal, which closes as the shop opens.
        View.PremiumCurrencySectionButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                if (_offer.Value is { } offer)
                    shop.OpenAt((CurrencyType)offer.Purchasing.CurrencyType, Disposer);
            })
            .AddTo(Disposer);
        // The frame's delay lets the other handlers of the same click run first. Closing sets
        // _offer to null, which the currency button's handler still reads, and resets the
        // lifecycle that the purchase button's controller was created with.
        View.BackgroundButton.OnClickAsObservable()
            .Merge(View.PremiumCurrencySectionButton.OnClickAsObservable())
            .Merge(View.PurchaseButtonView.PurchaseButton.OnClickAsObservable())
            .DelayFrame(1)
            .Subscribe(_ => CloseIfOpen())
            .AddTo(Disposer);
    }

    protected override void OnClose()
    {
        _backKey.SetIsEnabled(true);
        lifecycle.Reset();
        _offer.Value = null;
        // Comes last because the queue's callback runs inside this call and may start the next
        // reward, whose state the lines above would then wipe.
        model.Complete();
    }

    private string DescriptionOf(ManagerCardFeedbackDto[] cards) =>
        cards.Length == 1
            ? LocalizationService.YouGotManager(config.GetName(cards[0].ManagerId))
            : LocalizationService.GetTerm(LocaKeys.YouGot);

    private void Show(ManagerCardFeedbackDto[] cards)
    {
        // Drops the previous reward's cards, burst handler and tap handler, so that a tap is not
        // handled twice.
        lifecycle.Reset();
        _isChestOpened = false;
        View.IsChestClosed.Is(true);
        View.IsRevealed.Is(false);
        // The back key stays off until OnClose turns it on again.
        _backKey.SetIsEnabled(false);
        View.ResetChest();
        View.ChestAnimation.PlayAnimation();

        var shown = cards.Select(card => items.Create(card, View.ItemContainer, lifecycle)).ToArray();
        var first = cards[0];
        _offer.Value = model.TryGetAvailablePackages(first.CurrencyType, first.GachaType, out var offer) ? offer : null;
        // The new chest is paid out as a reward of its own, shown once this one has completed.
        if (offer is not null)
            purchaseButtons.Create(View.PurchaseButtonView, offer, lifecycle);

        // One burst plays for the whole reward, in the first card's rarity, even when a later card
        // has another.
        var burst = View.GetCardAnimation(data.GetRarity(first.ManagerId));
        burst
            .OnAnimationFinished.Subscribe(_ =>
            {
                View.IsRevealed.Is(true);
                foreach (var card in shown)
                    card.ShowManager();
                model.Revealed();
            })
            .AddTo(lifecycle);
        View.AnimationButton.OnClickAsObservable().Subscribe(_ => Tap(burst)).AddTo(lifecycle);
    }

    private void Tap(IAnimationView burst)
    {
        // Only the first tap opens the chest; later ones skip the burst. Show clears the flag for
        // the next reward.
        if (_isChestOpened)
        {
            burst.SkipAnimation();
            return;
        }
        _isChestOpened = true;
        View.IsChestClosed.Is(false);
        // The rocking loops without end, so it has to be stopped by hand, and the reset takes the
        // closed chest back to its starting pose before the burst plays.
        View.ChestAnimation.StopAnimation();
        View.ChestAnimation.ResetAnimation();
        burst.PlayAnimation();
    }
}
