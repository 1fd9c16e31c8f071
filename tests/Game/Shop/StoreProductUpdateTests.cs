/*
 * Checks that the store picks up a product whose offer arrives during its start-up. The test
 * starts offline with one offer held back, goes online, delivers the full list while the store is
 * initializing, and looks the product up when the store turns ready and again after more game
 * time.
 */
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;
using CountingHouse.Services.Store;

namespace CountingHouse.Tests.Game.Shop;

public sealed class StoreProductUpdateTests
{
    [Fact]
    public void An_offer_that_arrives_while_the_store_starts_gets_its_product_once_the_store_is_ready()
    {
        using var folder = new TempFolder();
        using var game = new GameHarness(new HeadlessPlatform(folder.Path) { IsNetworkReachable = false });
        game.Play();
        var store = game.Get<IIapStoreService>();
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        var validation = game.Get<IShopPackageDtoFactory>();
        ShopPackageDto[] Records() =>
            [
                .. game.Get<IRemoteShopBackendRepository>()
                    .Packages.Select(validation.Create)
                    .Where(record => !record.IsBroken),
            ];
        const string late = "premium_pack_vault";
        // The first list leaves out one store id, so the store begins its start without an offer
        // for that product.
        catalogue.UpdateContent([.. Records().Where(record => record.PurchasingDto.StoreId != late)]);
        game.Run(6);
        Assert.Equal(EnginePurchasingSdkState.None, store.State.Value);

        game.Platform.IsNetworkReachable = true;
        game.RunUntil(() => store.State.Value == EnginePurchasingSdkState.Initializing, 10);
        catalogue.UpdateContent(Records());
        game.RunUntil(() => store.State.Value == EnginePurchasingSdkState.Ready, 5);
        // Becoming ready does not by itself bring the late product, which is why the lookup is
        // repeated after six more seconds.
        Assert.False(store.TryGetProductByStoreId(late, out _));

        game.Run(6);
        Assert.True(store.TryGetProductByStoreId(late, out var product));
        Assert.Equal("$49.99", product.Metadata.LocalizedPriceString);
    }
}
