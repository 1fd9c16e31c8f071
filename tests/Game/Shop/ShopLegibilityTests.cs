/*
 * Checks in a running game that coloured shop texts contrast with the ground beneath them and have
 * their configured colour. The constructor unlocks the shop, sets 30 premium currency and waits
 * for the store, after which Open can bring up a screen by its name. One test measures the labels
 * of an open panel, one compares configured colours with the card colour without opening anything,
 * and one reads the labels that the purchase confirmation draws.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.Theme;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Tests.Game.Shop.Offers;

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

    /// <summary>
    /// Apart from "not-enough", these are section ids, which Open compares with the ShopSectionId
    /// of the buttons; a new name needs a matching button or a case of its own there.
    /// </summary>
    public static TheoryData<string> Screens => new() { "bundles", "premium", "instant", "free", "not-enough" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_coloured_text_on_a_light_card_stands_out_from_it(string screen)
    {
        Open(screen);

        var panel = _game.FindAll<PanelView>().Last().Node;
        // At least one coloured label on a light ground must lie under the panel, or the list of
        // faint words could be empty because there was nothing to measure.
        Assert.Contains(Legible.ColouredOnLight(), each => each.Label.Node.IsUnder(panel));
        var faint = Legible.FaintWords(panel);
        Assert.True(faint.Count == 0, string.Join("\n", faint));
    }

    [Fact]
    public void Every_configured_description_colour_reads_on_the_light_card()
    {
        var config = (GameItemConfig)_game.Get<IGameItemConfig>();
        // Each item yields its fallback colour first and then one colour per subtype, so an item
        // with two subtypes gives three entries and one without subtypes gives one. Item1 is the
        // name for the failure message, Item2 the colour.
        var faint = config
            .ShopItemMapping.SelectMany(item =>
                (item.SubTypeItems ?? [])
                    .Select(sub => ($"{item.Type} {sub.SubType}", sub.DescriptionColor))
                    .Prepend((item.Type.ToString(), item.FallbackDescriptionColor))
            )
            .Where(each => Legibility.Contrast(each.Item2, Palette.Cream) < Legibility.LeastContrast)
            .Select(each => $"{each.Item1}: {each.Item2.ToHexCode()}");
        Assert.Empty(faint);
    }

    [Fact]
    public void The_gold_question_draws_its_description_and_the_amount_in_the_item_s_configured_colour()
    {
        var offer = Offer("ad_tickets_small");
        var item = offer.Content.PackageItems[0];
        var colour = _game
            .Get<IGameItemConfig>()
            .GetItemDescriptionColor((GameItemType)item.GameItemType, item.Subtype);
        _game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(offer);
        _game.Run(0.8);
        var view = _game.Find<PremiumCurrencyPurchaseConfirmationPanelView>();

        // Only labels that are really drawn under the confirmation panel are kept. Single then
        // throws if a text is missing or drawn twice, so each colour is read from one certain
        // label.
        var drawn = CanvasSystem
            .Current.Drawn()
            .Select(each => each.Graphic)
            .OfType<Label>()
            .Where(label => label.Node.IsUnder(view.Node))
            .ToList();
        Assert.Equal(
            colour,
            drawn.Single(label => label.PlainText == LocalizationService.GetTerm(LocaKeys.ConfirmGoldSpend)).Color
        );
        Assert.Equal(colour, drawn.Single(label => label.PlainText == view.ShopItemView.Description.Now()).Color);
    }

    private void Open(string screen)
    {
        var panels = _game.Get<IPanelManagementService>();
        switch (screen)
        {
            // This panel is opened through its model with an offer, without going through the shop
            // panel.
            case "not-enough":
                _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer("ad_tickets_large"));
                break;
            default:
                panels.OpenPanel<ShopPanelView>();
                // Time has to pass before the section button is looked up and tapped; the run
                // after the switch does the same for the screen that the test will read.
                _game.Run(0.6);
                _game.Tap(
                    _game.FindAll<ShopSectionScrollView>().Single(button => button.ShopSectionId.Value == screen).Button
                );
                break;
        }
        _game.Run(0.8);
    }

    /// <summary>
    /// An id that the catalogue lacks throws with that id as the message, so a renamed offer is
    /// easy to tell from a failed colour check.
    /// </summary>
    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);
}
