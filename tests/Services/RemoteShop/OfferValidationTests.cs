/*
 * Checks which backend records become offers in the catalogue and what is logged about those that
 * don't. Each test hands a record to the feed of a ShopStack and then reads the catalogue and the
 * log at once. Building an offer goes through several steps, and the reasons of all failing steps
 * are gathered into one log entry instead of stopping at the first. The Broken table holds the
 * faulty records with their expected reasons, and the remaining tests cover what must be accepted.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Feed;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferValidationTests : IDisposable
{
    private readonly ShopStack _shop = new();

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// Each row has a label, a record and one text per expected reason, in the order conditions,
    /// items, then the rest. Faults of the same step share a reason: two unknown conditions make
    /// one line. In the row where every step fails, the empty product type adds no fourth line
    /// beside the purchase type that can't be parsed. Known entries are left out, so of items 1 and
    /// 999 only 999 is named.
    /// </summary>
    public static TheoryData<string, ShopPackageBackendDto, string[]> Broken =>
        new()
        {
            {
                "an invalid payment type has a condition without a name",
                ShopStack.Offer("x", purchaseType: "Invalid"),
                ["No IAvailabilityComponentFactory defined for: "]
            },
            {
                "unknown conditions make one reason",
                ShopStack.Offer("x", conditions: """{ "foo": 1, "Bar": 2 }"""),
                ["No IAvailabilityComponentFactory defined for conditions: [foo, Bar]"]
            },
            {
                "an item that the table does not know",
                ShopStack.Offer("x", items: """[{ "Id": 1, "Amount": 1 }, { "Id": 999, "Amount": 1 }]"""),
                ["No GameItem found with ID [999]"]
            },
            {
                "every failing step has its reason, in order",
                ShopStack.Offer(
                    "x",
                    purchaseType: "Gold",
                    conditions: """{ "foo": 1 }""",
                    items: """[{ "Id": 999, "Amount": 1 }]""",
                    productType: ""
                ),
                [
                    "No IAvailabilityComponentFactory defined for conditions: [foo]",
                    "No GameItem found with ID [999]",
                    "Failed to parse \"Gold\" into ShopPurchaseType enum value",
                ]
            },
            {
                "a product type that is not one",
                ShopStack.Offer("x", productType: "Gift"),
                ["Failed to parse \"Gift\" into ProductType enum value"]
            },
            {
                "lists that are missing",
                ShopStack.Offer("x") with
                {
                    Items = null,
                    Conditions = null,
                    Placement = new(null),
                },
                ["Conditions", "Items", "Placement.Sections"]
            },
            {
                "an appearance without a name",
                ShopStack.Offer("x", appearance: """{ "OfferDisplayType": "SingleItem" }"""),
                ["Couldn't parse appearance, failed with error OfferName localization string was not provided!"]
            },
            {
                "an appearance of an unknown layout",
                ShopStack.Offer(
                    "x",
                    appearance: """{ "OfferDisplayType": "Banner", "OfferName": { "providerType": "local", "localKey": "Shop" } }"""
                ),
                ["Couldn't parse appearance, failed with error OfferDisplayType of type Banner is invalid."]
            },
            {
                "a name of an unknown provider",
                ShopStack.Offer(
                    "x",
                    appearance: """{ "OfferDisplayType": "SingleItem", "OfferName": { "providerType": 5 } }"""
                ),
                ["Couldn't parse appearance, failed with error OfferName localization provider type 5 is invalid."]
            },
            {
                "an embedded name without English to fall back on",
                ShopStack.Offer(
                    "x",
                    appearance: """{ "OfferDisplayType": "SingleItem", "OfferName": { "providerType": "embedded", "translationsList": { "de": "Angebot" } } }"""
                ),
                ["Couldn't parse appearance, failed with error OfferName has no \"en\" translation to fall back on."]
            },
        };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_record_is_logged_once_with_its_reasons_and_never_reaches_the_catalogue(
        string why,
        ShopPackageBackendDto record,
        string[] reasons
    )
    {
        // A broken record doesn't make the feed throw. It shows only in the log and in the
        // catalogue staying empty.
        _shop.Feed.AddOrReplace(record);
        Assert.Empty(_shop.Catalogue.Packages);
        var error = Assert.Single(_shop.Log.Errors);
        var lines = error.Split('\n');
        Assert.Equal("Shop: Package (x v1) creation failed with following reasons:", lines[0]);
        // The first line is the heading and each further line is one reason. The count has to be
        // checked before the loop, because Zip stops at the shorter list and would let a missing
        // or extra reason pass.
        Assert.Equal(reasons.Length, lines.Length - 1);
        foreach (var (reason, line) in reasons.Zip(lines.Skip(1)))
            Assert.True(line.Contains(reason), $"{why}: {line}");
    }

    [Fact]
    public void A_valid_record_becomes_an_offer_whatever_the_letter_case_of_its_names()
    {
        // Names are written in odd letter case throughout: enum values, condition names and the
        // appearance's property names. All of them have to match regardless.
        _shop.Feed.AddOrReplace(
            ShopStack.Offer(
                "x",
                purchaseType: "iNgAmEcUrReNcY",
                productType: "nonconsumable",
                conditions: """{ "default": { "IsAvailable": true }, "MAXAMOUNTOFPURCHASES": 3 }""",
                items: """[{ "Id": 1, "Amount": 5 }, { "Id": 102, "Amount": 2 }]""",
                currencyAmount: 250,
                appearance: """{ "offerdisplaytype": "bigsingleitem", "offername": { "providerType": "Local", "localKey": "Shop" } }"""
            )
        );
        Assert.Empty(_shop.Log.Errors);
        var offer = _shop["x"];
        Assert.Equal(
            (ShopPurchaseType.InGameCurrency, StoreProductType.NonConsumable, 250.0),
            (offer.Purchasing.PurchaseType, offer.Purchasing.ProductType, offer.Purchasing.CurrencyCost)
        );
        // The record gives only id and amount. The last two numbers, such as 60 and 1 for item
        // 102, are looked up in the game's item table.
        Assert.Equal(
            [(1, 5.0, 1, 0), (102, 2.0, 60, 1)],
            offer.Content.PackageItems.Select(item => (item.Id, item.Amount, item.GameItemType, item.Subtype))
        );
        // The record names two conditions, so one of the three components is added while the offer
        // is built.
        Assert.Equal(3, offer.Availability.Components.Count());
    }

    [Fact]
    public void Empty_lists_are_valid()
    {
        // An empty list is a statement and passes, whereas a null list is a fault with its own
        // reason in the table above.
        _shop.Feed.AddOrReplace(ShopStack.Offer("x", items: "[]", sections: "[]"));
        Assert.Empty(_shop.Log.Errors);
        Assert.Empty(_shop["x"].Content.PackageItems);
    }
}
