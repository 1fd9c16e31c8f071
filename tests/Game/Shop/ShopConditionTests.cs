/*
 * Gives offers hand-written JSON conditions, puts them into the catalogue of a started game and
 * reads whether they are available. Some tests set the state of the game first and then make the
 * offer; others keep the models and change a currency or a feature afterwards, to see the value
 * follow. Each UseOffers call fills the catalogue anew.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;
using static CountingHouse.Tests.Game.Shop.Offers.OfferFixture;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The conditions of an offer that only the game can judge.</summary>
public sealed class ShopConditionTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    private bool IsAvailable(string conditions) =>
        _game.UseOffers(Offer("x", conditions: conditions))[0].Availability.IsAvailable.Value;

    /// <summary>
    /// With AvailableWhenEnoughCurrency false the answer is turned round: 0 of 50 is on sale, while
    /// 0 of 0 is not, since 0 already is enough. Currency and bank may be given by name or by
    /// number, and a new game stands in Stage_0, so bank 1 does not match.
    /// </summary>
    [Theory]
    [InlineData(0, """{ "enoughCurrency": { "type": "Premium", "Amount": 50 } }""", false)]
    [InlineData(50, """{ "enoughCurrency": { "type": "Premium", "Amount": 50 } }""", true)]
    [InlineData(0, """{ "enoughCurrency": { "type": 1, "Amount": 50, "AvailableWhenEnoughCurrency": false } }""", true)]
    [InlineData(0, """{ "enoughCurrency": { "Amount": 0, "AvailableWhenEnoughCurrency": false } }""", false)]
    [InlineData(0, """{ "availableInBank": { "bankId": "Stage_0" } }""", true)]
    [InlineData(0, """{ "availableInBank": { "bankId": 1 } }""", false)]
    public void Currency_and_bank_conditions(double gold, string conditions, bool available)
    {
        _game.Currency(CurrencyType.Premium).SetAmount(gold);
        Assert.Equal(available, IsAvailable(conditions));
    }

    [Fact]
    public void An_offer_follows_the_amount_held_and_a_feature_as_they_change()
    {
        var offer = _game.UseOffers(
            Offer("rich", conditions: """{ "enoughCurrency": { "type": "Premium", "Amount": 50 } }"""),
            Offer("managers", conditions: """{ "featureUnlock": { "id": "Managers" } }""")
        );
        var gold = _game.Currency(CurrencyType.Premium);
        // 49 and 50 lie on either side of the limit, and the limit itself is enough.
        gold.SetAmount(49);
        Assert.False(offer[0].Availability.IsAvailable.Value);
        gold.SetAmount(50);
        Assert.True(offer[0].Availability.IsAvailable.Value);

        Assert.False(offer[1].Availability.IsAvailable.Value);
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].Unlock();
        Assert.True(offer[1].Availability.IsAvailable.Value);
    }

    [Fact]
    public void A_follow_up_offer_shows_once_the_offer_it_follows_is_gone()
    {
        var linked = """{ "linkedPackage": { "LinkedPackageName": "first" } }""";
        var offers = _game.UseOffers(
            Offer("first", conditions: """{ "enoughCurrency": { "type": "Premium", "Amount": 50 } }"""),
            Offer("second", conditions: linked)
        );
        var gold = _game.Currency(CurrencyType.Premium);
        // The second offer's condition names no currency: 50 puts the first on sale and thereby
        // hides the second, and 0 reverses both.
        gold.SetAmount(50);
        Assert.False(offers[1].Availability.IsAvailable.Value);
        gold.SetAmount(0);
        Assert.True(offers[1].Availability.IsAvailable.Value);

        // Without the first at all, the second is on sale.
        var alone = _game.UseOffers(Offer("second", conditions: linked, version: 2))[0];
        Assert.True(alone.Availability.IsAvailable.Value);
    }

    [Fact]
    public void A_payload_that_does_not_parse_keeps_the_offer_off_sale()
    {
        // An array cannot be read as a feature id. The condition then counts as unmet instead of
        // being passed over, and the logged error must be announced to the harness.
        Assert.False(IsAvailable("""{ "featureUnlock": { "id": [1] } }"""));
        _game.ExpectError("Failed to parse payload as type");
    }
}
