using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Services.Store;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The shop from the HUD: its top, each of its sections, and its cards in their states.</summary>
public sealed class ShopChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        game.Currency(CurrencyType.Premium).SetAmount(150);
        game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(2);
        game.RunUntil(() => game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
        game.Run(0.5);
        gallery.Shoot("shop-hud");

        game.Tap(game.Find<OpenShopPanelView>().Button);
        game.Run(0.6);
        gallery.Shoot("shop-top");

        foreach (var button in game.FindAll<ShopSectionScrollView>())
        {
            var id = button.ShopSectionId.Value;
            game.Tap(button.Button);
            game.Run(0.8);
            gallery.Shoot($"shop-section-{id}");
        }
    }
}
