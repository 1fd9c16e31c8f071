/*
 * Starts a game on the shipped offers and checks them both as loaded and as written. Catalogue
 * gives the models of the running game, while Feed parses the JSON table again at each use, so the
 * two can be compared. The tests look at ids, sections, items and names, at the hours named by
 * cash offers, at the chest a tutorial needs, and at rules on currencies, conditions and store ids
 * that they read straight from the raw records.
 */
using System.Globalization;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Texts;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The feed that ships with the game, read by the real loader against the real tables.</summary>
public sealed class ShippedOfferTests : IDisposable
{
    /// <summary>
    /// The feed holds a currency as a plain number, so the enum's values are turned into numbers to
    /// be looked up.
    /// </summary>
    private static readonly int[] CurrencyNumbers = [.. Enum.GetValues<CurrencyType>().Select(type => (int)type)];

    private readonly GameHarness _game = GameHarness.Start();

    private IReadOnlyList<IShopPackageModel> Catalogue => _game.Get<IRemoteShopPackageCollectionModel>().Packages;

    private static RemoteShopFallbackStorage.ConfigurationDto[] Feed =>
        RemoteShopFallbackStorage.Parse(ContentFile.ReadText("tables/shop-offers.json"));

    private ShopSectionConfig Sections => (ShopSectionConfig)_game.Get<IShopSectionConfig>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_shipped_offer_reaches_the_catalogue_with_known_sections_items_and_texts()
    {
        // The harness fails on any Error, so a broken offer would already have failed the start.
        Assert.Equal(Feed.Select(record => record.Id), Catalogue.Select(offer => offer.PackageId));

        var sections = Sections.SectionIds;
        var english = ContentFile.Load<Dictionary<string, string>>("text/en.json");
        var texts = _game.Get<IMultiLanguageStringFactory>();
        foreach (var offer in Catalogue)
        {
            Assert.All(offer.Placement.SectionItems, placed => Assert.Contains(placed.SectionId, sections));
            // Assert.All passes on an empty list, so an offer placed in no section is caught here.
            Assert.NotEmpty(offer.Placement.SectionItems);
            Assert.NotEmpty(offer.Content.PackageItems);
            var name = ((JObject)offer.Appearance.Appearance!).GetValue("OfferName")!.ToObject<LocalizedStringDto>()!;
            // A name without a LocalKey is accepted here, but the next line still demands an
            // English text that is not empty.
            Assert.True(name.LocalKey is null || english.ContainsKey(name.LocalKey), name.LocalKey);
            Assert.True(texts.Create(name)!.TryGetLocalized("en", out var text) && text.Length > 0, offer.PackageId);
        }
        Assert.All(
            Sections.ShopSectionMappings,
            section => Assert.True(english.ContainsKey(section.HeaderLocaKey), section.ShopSectionId)
        );
    }

    [Fact]
    public void An_offer_of_several_hours_of_cash_names_those_hours_in_every_language()
    {
        // InstantCash amounts are read as minutes: 240 / 60 gives "4", which the name must contain
        // in each language. Offers of 60 or less are left out, as are offers with more than one
        // item.
        var offers = Catalogue
            .Where(offer =>
                offer.Content.PackageItems is [{ GameItemType: (int)GameItemType.InstantCash, Amount: > 60 }]
            )
            .ToList();
        // If nothing matched, the loop below would pass without checking a single name.
        Assert.NotEmpty(offers);
        foreach (var offer in offers)
        {
            var hours = (offer.Content.PackageItems[0].Amount / 60).ToString(CultureInfo.InvariantCulture);
            var name = ((JObject)offer.Appearance.Appearance!).GetValue("OfferName")!.ToObject<LocalizedStringDto>()!;
            foreach (var language in Enum.GetValues<Language>())
            {
                var text = LocalizationService.GetTerm(language, name.LocalKey!);
                Assert.True(text.Contains(hours, StringComparison.Ordinal), $"{offer.PackageId} in {language}: {text}");
            }
        }
    }

    /// <summary>
    /// First takes the chest that stands earliest in the catalogue and throws if none fits. Putting
    /// another senior chest ahead of it in the feed therefore changes which offer the asserts
    /// judge.
    /// </summary>
    [Fact]
    public void The_third_tutorial_finds_a_senior_chest_for_one_regular_key_in_the_chest_section()
    {
        // Where the tutorial looks: the first purchasable chest of its kind, paid in a currency of the game.
        var chest = Catalogue.First(offer =>
            offer.Availability.IsPurchasable.Value
            && offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
            && offer.Content.PackageItems is [{ } only]
            && (GameItemType)only.GameItemType == GameItemType.ManagerChest
            && (ManagerGachaType)only.Subtype == ManagerGachaType.Senior
        );
        Assert.Equal((int)CurrencyType.RegularManagerChestKey, chest.Purchasing.CurrencyType);
        Assert.Equal(1, chest.Purchasing.CurrencyCost);
        Assert.Equal(1, chest.Content.PackageItems[0].Amount);
        Assert.Contains(chest.Placement.SectionItems, placed => placed.SectionId == "chest");
        Assert.Equal("SingleItem", ((JObject)chest.Appearance.Appearance!)["OfferDisplayType"]!.Value<string>());
        // The chest may carry one condition only, and that one must already be met in a game that
        // has just started.
        var onlyCondition = Assert.Single(chest.Availability.Components);
        Assert.True(onlyCondition is IConstraintComponent { IsAvailable.Value: true });
    }

    [Fact]
    public void The_shipped_feed_keeps_the_rules_that_no_loader_checks()
    {
        var storeIds = JObject.Parse(ContentFile.ReadText("tables/store-prices.json"))["prices"]!
            .Select(price => price["storeId"]!.Value<string>())
            .ToHashSet();
        var offers = Feed.Select(record => (record.Id, Offer: record.ParseContent<ShopPackageBackendDto>())).ToList();
        Assert.All(
            offers,
            each =>
            {
                var (id, offer) = each;
                var purchasing = offer.Purchasing!;
                // Checked for offers of every purchase type, so an offer for money needs a known
                // currency number too.
                Assert.Contains(purchasing.CurrencyType, CurrencyNumbers);
                var conditions = offer.Conditions!;
                // At most one of these three conditions may stand on an offer; having none of them
                // is allowed.
                Assert.True(
                    conditions.Keys.Count(name =>
                        name is "MaxAmountOfPurchases" or "ContentOwned" or "TimeAfterPurchase"
                    ) <= 1,
                    id
                );
                // A globalTime condition may appear without an EndAt. An EndAt written as JSON
                // null counts as present, because the indexer returns a token for it.
                Assert.DoesNotContain(
                    conditions,
                    condition => condition.Key == "globalTime" && condition.Value?["EndAt"] is not null
                );
                // A NonConsumable offer fails here both with a limit other than 1 and with no
                // limit at all.
                if (offer.ProductType == "NonConsumable")
                    Assert.Equal(1, conditions["MaxAmountOfPurchases"]!.Value<int>());
                if (purchasing.PurchaseType == "RealMoney")
                    Assert.Contains(purchasing.StoreId, storeIds);
                else
                    Assert.True(purchasing.PurchaseType is "InGameCurrency" or "Free" or "AdWatch", id);
            }
        );
        var realMoney = offers.Where(each => each.Offer.Purchasing!.PurchaseType == "RealMoney").ToList();
        // Two offers that share a store id make the second number smaller: three offers with two
        // ids compare 3 with 2.
        Assert.Equal(realMoney.Count, realMoney.Select(each => each.Offer.Purchasing!.StoreId).Distinct().Count());
    }
}
