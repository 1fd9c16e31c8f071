using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The two popups follow what they are asked to show, also while they are open.</summary>
public sealed class ShopPopupTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public ShopPopupTests() =>
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);

    public void Dispose() => _game.Dispose();

    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);

    [Fact]
    public void The_offer_popup_rebuilds_for_an_offer_asked_for_while_open_and_closes_when_that_one_is_bought()
    {
        var popup = _game.Get<IShopPackagePopupPanelModel>();
        popup.OpenPopupPanel(Offer("starter_bundle"));
        _game.Run(0.5);
        var view = _game.Find<ShopPackagePopupPanelView>();
        Assert.False(view.ShowSingleItem.Now());
        Assert.Equal(3, view.ShopItemContainer.Children.Count(child => child.IsActive));

        popup.OpenPopupPanel(Offer("free_gift"));
        _game.Run(0.5);
        Assert.Same(view, _game.Find<ShopPackagePopupPanelView>());
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ShopOfferFreeGift), view.OfferName.Now());
        Assert.True(view.ShowSingleItem.Now());
        Assert.Equal("5", view.ShopItemView.Description.Now());
        Assert.DoesNotContain(view.ShopItemContainer.Children, child => child.IsActive);

        _game.Currency(CurrencyType.Premium).SetAmount(25);
        Offer("ad_tickets_small").Purchase();
        _game.Run(1);
        Assert.True(_game.Shows<ShopPackagePopupPanelView>());
        _game.Tap(_game.Find<PurchaseFeedbackPanelView>().Continue);
        _game.Run(0.5);
        _game.Tap(view.PurchaseButtonView.PurchaseButton);
        _game.Run(1);
        Assert.False(_game.Shows<ShopPackagePopupPanelView>());
    }

    [Fact]
    public void The_not_enough_popup_offers_the_smallest_pack_that_covers_the_gap_and_the_next_and_follows_a_new_gap()
    {
        var gold = _game.Currency(CurrencyType.Premium);
        var notEnough = _game.Get<INotEnoughCurrencyPanelModel>();
        gold.SetAmount(10);
        notEnough.ShowNotEnoughCurrencyFeedback(Offer("chest_director_premium"));
        _game.Run(0.5);
        var view = _game.Find<NotEnoughCurrencyPanelView>();
        Assert.Equal(
            ("Coffer of Gold", "Crate of Gold"),
            (view.MinimumPackage.Name.Now(), view.AlternativePackage.Name.Now())
        );
        Assert.True(view.HasAlternativePackage.Now());

        // Beyond the largest pack, the largest is offered alone.
        gold.SetAmount(0);
        notEnough.ShowNotEnoughCurrencyFeedback(Offer("ad_tickets_small"));
        _game.Run(0.5);
        Assert.Same(view, _game.Find<NotEnoughCurrencyPanelView>());
        Assert.Equal(
            ("Pouch of Gold", "Bag of Gold"),
            (view.MinimumPackage.Name.Now(), view.AlternativePackage.Name.Now())
        );
        Assert.Equal("80", view.MinimumPackage.ShopItem.Description.Now());
    }

    [Fact]
    public void Without_any_pack_of_the_currency_a_short_banner_says_so()
    {
        _game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(0);
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer("chest_senior_key"));
        _game.Run(0.5);
        Assert.False(_game.Shows<NotEnoughCurrencyPanelView>());
        Assert.True(_game.ShowsText("Not enough currency panel is not supported for keys!"));
    }

    [Fact]
    public void An_offer_priced_in_reputation_that_is_out_of_reach_says_reputation_is_short()
    {
        var offer = _game.UseOffers(OfferFixture.Offer("reputation_offer", currencyType: 10, currencyAmount: 500))[0];
        _game.Currency(CurrencyType.Reputation).SetAmount(0);
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(offer);
        _game.Run(0.5);
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.NotEnoughStars)));
    }
}
