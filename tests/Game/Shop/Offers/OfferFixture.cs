/*
 * Builds shop offers out of short JSON fragments and puts them into the catalogue of a running
 * game. Offer fills in a whole offer from defaults, with Named writing its appearance; UseOffers
 * turns such offers into records, hands them to the catalogue and returns the models; Now reads
 * what an observable shows at that moment.
 */
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;
using CountingHouse.Tests.Services.RemoteShop;

namespace CountingHouse.Tests.Game.Shop.Offers;

/// <summary>A game whose catalogue holds the given offers only, and what a bound value shows now.</summary>
internal static class OfferFixture
{
    public static IShopPackageModel[] UseOffers(this GameHarness game, params ShopPackageBackendDto[] offers)
    {
        var records = game.Get<IShopPackageDtoFactory>();
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        catalogue.UpdateContent([.. offers.Select(records.Create)]);
        game.Run(0.1);
        // Models come back in the order of the arguments, so a test may index them; an offer that
        // the catalogue lacks throws with its id as the message.
        return [.. offers.Select(offer => catalogue.TryGet(offer.Id, out var model) ? model : throw new(offer.Id))];
    }

    /// <summary>
    /// The extra text is spliced in after a comma, so it must be bare members such as "A": 1,
    /// without braces.
    /// </summary>
    public static string Named(string layout, string? extra = null) =>
        $$"""{ "OfferDisplayType": "{{layout}}", "OfferName": { "providerType": "embedded", "translationsList": { "en": "Offer" } }{{(
            extra is null ? "" : ", " + extra
        )}} }""";

    public static ShopPackageBackendDto Offer(
        string id,
        string layout = "SingleItem",
        string? appearance = null,
        string items = """[{ "Id": 1, "Amount": 5 }]""",
        string purchaseType = "InGameCurrency",
        int currencyType = 1,
        int currencyAmount = 10,
        string sections = """[{ "SectionType": "premium" }]""",
        string conditions = "{}",
        int version = 1
    ) =>
        ShopStack.Offer(
            id,
            version,
            purchaseType: purchaseType,
            items: items,
            appearance: Named(layout, appearance),
            currencyType: currencyType,
            currencyAmount: currencyAmount,
            sections: sections,
            conditions: conditions
        );

    public static T Now<T>(this IObservable<T> values)
    {
        var seen = false;
        T latest = default!;
        // The subscription ends at once, so only a value pushed during Subscribe counts; the flag
        // tells a shown null or default from nothing shown.
        using (values.Subscribe(value => (latest, seen) = (value, true))) { }
        return seen ? latest : throw new InvalidOperationException("Nothing is shown yet.");
    }
}
