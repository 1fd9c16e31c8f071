using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Shop.Badge;
using CountingHouse.Game.Shop.Bubbles;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>What the bank screen says of the shop without opening it: bubbles, and the badge on its button.</summary>
public sealed class OfferBubbleAndBadgeTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public OfferBubbleAndBadgeTests() => _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();

    public void Dispose() => _game.Dispose();

    private IRemoteShopPackageCollectionModel Catalogue => _game.Get<IRemoteShopPackageCollectionModel>();

    private IShopPackageModel Offer(string id) =>
        Catalogue.TryGet(id, out var offer) ? offer : throw new InvalidOperationException(id);

    private List<ShopPackageBubbleView> Bubbles() =>
        [
            .. _game
                .Find<ShopPackageBubbleDisplayView>()
                .BubbleContainer.FindAllInChildren<ShopPackageBubbleView>()
                .Where(b => b.Node.IsActive),
        ];

    private ICollectOfferAvailabilityBadgeModel Badge => _game.Get<ICollectOfferAvailabilityBadgeModel>();

    private void Buy(string id) => Offer(id).Purchase().Then(_ => { }, _ => { });

    [Fact]
    public void Bubbles_come_by_priority_once_their_picture_is_in_and_a_tap_opens_that_offer()
    {
        _game.Run(1);
        var bubbles = Bubbles();
        Assert.Equal(2, bubbles.Count);
        Assert.All(bubbles, bubble => Assert.NotNull(Latest(bubble.Icon)));

        var opened = new List<IShopPackageModel>();
        _game.Get<IShopPackagePopupPanelModel>().OnOpenPopup.Subscribe(opened.Add);
        _game.Tap(bubbles[0].Button);
        _game.Get<IPanelManagementService>().ClosePanel<ShopPackagePopupPanelView>(skipTransition: true);
        _game.Run(0.5);
        _game.Tap(bubbles[1].Button);
        Assert.Equal(["free_gift", "chest_senior_premium"], opened.Select(offer => offer.PackageId));
    }

    [Fact]
    public void A_bubble_goes_as_soon_as_its_offer_cannot_be_bought_and_lets_its_picture_go()
    {
        _game.Run(1);
        var gift = Bubbles()[0];
        Buy("free_gift");
        Assert.Single(Bubbles());
        Assert.Null(Latest(gift.Icon));
    }

    private static T? Latest<T>(IObservable<T> values)
    {
        T? latest = default;
        using var _ = values.Subscribe(value => latest = value);
        return latest;
    }

    [Fact]
    public void The_badge_says_free_while_a_gift_waits_then_counts_keys_then_hides()
    {
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Free, Badge.BadgeState.Value);

        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(2);
        _game.Item(GameItemType.PremiumManagerChestKey).AddAmount(1);
        Buy("free_gift");
        // The video gift still waits.
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Free, Badge.BadgeState.Value);
        Buy("video_gift");
        _game.RunUntil(() => !Offer("video_gift").Availability.IsPurchasable.Value, 60);
        _game.Run(0.1);
        Assert.Equal((CollectOfferBadgeState.KeyCounter, 3), (Badge.BadgeState.Value, Badge.ChestKeyCount.Value));

        _game.Item(GameItemType.RegularManagerChestKey).DeductAmount(2);
        _game.Item(GameItemType.PremiumManagerChestKey).DeductAmount(1);
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Hidden, Badge.BadgeState.Value);
    }

    [Fact]
    public void When_the_last_free_offer_leaves_the_catalogue_the_badge_lets_go()
    {
        _game.Run(0.1);
        Assert.True(Badge.IsAnyFreeOfferAvailable.Value);
        var validation = _game.Get<IShopPackageDtoFactory>();
        ShopPackageDto[] paid =
        [
            .. _game
                .Get<IRemoteShopBackendRepository>()
                .Packages.Select(validation.Create)
                .Where(record =>
                    !record.IsBroken
                    && record.PurchasingDto.PurchaseType is not (ShopPurchaseType.Free or ShopPurchaseType.AdWatch)
                ),
        ];
        Catalogue.UpdateContent(paid);
        _game.Run(0.1);
        Assert.False(Badge.IsAnyFreeOfferAvailable.Value);
        Assert.Equal(CollectOfferBadgeState.Hidden, Badge.BadgeState.Value);
    }
}
