using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.Theme;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>
/// Coloured amounts and names read on the shop's light cards: each one against the ground drawn beneath it, screen by
/// screen.
/// </summary>
public sealed class ShopLegibilityTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public ShopLegibilityTests()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        _game.Currency(CurrencyType.Premium).SetAmount(30);
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Screens => new() { "bundles", "premium", "instant", "free", "not-enough" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_coloured_text_on_a_light_card_stands_out_from_it(string screen)
    {
        Open(screen);

        var panel = _game.FindAll<PanelView>().Last().Node;
        Assert.Contains(Legible.ColouredOnLight(), each => each.Label.Node.IsUnder(panel));
        var faint = Legible.FaintWords(panel);
        Assert.True(faint.Count == 0, string.Join("\n", faint));
    }

    [Fact]
    public void A_light_tone_turns_darker_in_its_own_hue_on_cream_and_stays_itself_on_navy()
    {
        var gold = Palette.Gold;
        var onCream = gold.ReadableOn(Palette.Cream);
        Assert.True(Legibility.Contrast(onCream, Palette.Cream) >= Legibility.LeastContrast);
        Assert.Equal(gold.R / gold.G, onCream.R / onCream.G, 2);
        Assert.Equal(gold, gold.ReadableOn(Palette.Navy));
    }

    private void Open(string screen)
    {
        var panels = _game.Get<IPanelManagementService>();
        switch (screen)
        {
            case "not-enough":
                _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer("ad_tickets_large"));
                break;
            default:
                panels.OpenPanel<ShopPanelView>();
                _game.Run(0.6);
                _game.Tap(
                    _game.FindAll<ShopSectionScrollView>().Single(button => button.ShopSectionId.Value == screen).Button
                );
                break;
        }
        _game.Run(0.8);
    }

    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);
}
