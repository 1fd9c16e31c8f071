/*
 * Checks how the shop's list of offers reacts to deliveries, refused purchases and section
 * placement. Each test gets its own ShopStack, drives it through the catalogue or the feed, and
 * reads the result back from the models. Deliver hands the catalogue a complete list, while the
 * section test adds single records to the feed and steps the game before it looks. Config supplies
 * the section ids and priorities that decide the order.
 */
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class CatalogueTests : IDisposable
{
    private readonly ShopStack _shop = new();

    public void Dispose() => _shop.Dispose();

    private (string, int)[] Offers =>
        [.. _shop.Catalogue.Packages.Select(offer => (offer.PackageId, offer.PackageVersion))];

    [Fact]
    public void Each_delivery_removes_gone_offers_updates_newer_ones_and_appends_new_ones()
    {
        var updates = 0;
        _shop.Catalogue.OnUpdated.Subscribe(_ => updates++);
        Deliver(("A", 1), ("B", 1));
        Assert.Equal([("A", 1), ("B", 1)], Offers);
        var b = _shop["B"];

        // A is left out, so it goes; B rises from 1 to 2 inside the model already handed out; of
        // the two C records the first stands, although the second has the higher version.
        Deliver(("B", 2), ("C", 1), ("C", 5));
        Assert.Equal([("B", 2), ("C", 1)], Offers);
        Assert.Same(b, _shop["B"]);

        // Version 0 is below the listed 1, so C stays as it was. The delivery changes no offer and
        // still raises OnUpdated, which makes three calls for three deliveries.
        Deliver(("B", 2), ("C", 0));
        Assert.Equal([("B", 2), ("C", 1)], Offers);
        Assert.Equal(3, updates);
        // Ids are compared with case: "B" is listed, "b" is not found.
        Assert.False(_shop.Catalogue.TryGet("b", out _));
    }

    [Fact]
    public void An_offer_that_is_not_purchasable_is_not_bought_and_the_mediator_is_not_asked()
    {
        _shop.Feed.AddOrReplace(ShopStack.Offer("off", conditions: """{ "Default": { "IsAvailable": false } }"""));
        bool? bought = null;
        // No frame is run before the assertion, so the refusal has to arrive within the call, as a
        // false result and not as a failure.
        _shop["off"].Purchase().Then(result => bought = result, _ => { });
        Assert.False(bought);
        Assert.Empty(_shop.History.All);
        Assert.Equal(
            ["[RemoteShop] Package is not purchasable! PackageId off | StoreId store_off"],
            _shop.Log.TakeErrors()
        );
    }

    [Fact]
    public void Sections_follow_the_placement_of_offers_and_an_emptied_section_is_hidden()
    {
        var sections = new RemoteShopSectionCollectionModel(
            new Config(("low", 10), ("high", 30), ("mid", 20), ("mid2", 20)),
            _shop.Make<RemoteShopSectionModel.Factory>()
        ).OrderedShopSections;
        // Higher priority comes first; mid and mid2 tie at 20 and keep their configured order.
        Assert.Equal(["high", "mid", "mid2", "low"], sections.Select(section => section.Id));
        var (high, mid) = (sections[0], sections[1]);

        _shop.Feed.AddOrReplace(
            ShopStack.Offer(
                "both",
                sections: """[{ "SectionType": "high" }, { "SectionType": "mid", "StayInShopWhenPurchased": true }]""",
                conditions: """{ "MaxAmountOfPurchases": 1 }"""
            )
        );
        for (var i = 0; i < 10; i++)
            _shop.Feed.AddOrReplace(ShopStack.Offer($"many{i}", sections: """[{ "SectionType": "low" }]"""));
        // Subscribed after the ten additions and before the step, so the expected two calls show
        // that the additions do not arrive one by one.
        var lowUpdates = 0;
        sections[3].Packages.Subscribe(_ => lowUpdates++);
        _shop.Game.Step();
        Assert.Equal(["both"], high.Packages.Value.Select(offer => offer.PackageId));
        Assert.Equal(["both"], mid.Packages.Value.Select(offer => offer.PackageId));
        Assert.Equal(10, sections[3].Packages.Value.Count);
        Assert.Equal(2, lowUpdates);
        Assert.True(high.IsVisible.Value && mid.IsVisible.Value);

        // Bought: it stays only where its placement says so.
        _shop["both"].Purchase();
        Assert.Equal((false, true), (high.IsVisible.Value, mid.IsVisible.Value));

        _shop.Feed.Remove("both");
        _shop.Game.Step();
        Assert.Empty(mid.Packages.Value);
        Assert.False(mid.IsVisible.Value);
    }

    /// <summary>
    /// The records given are the whole new content: an offer missing from a call is removed from
    /// the catalogue.
    /// </summary>
    private void Deliver(params (string Id, int Version)[] records) =>
        _shop.Catalogue.UpdateContent([
            .. records.Select(record => _shop.Validation.Create(ShopStack.Offer(record.Id, record.Version))),
        ]);

    private sealed class Config(params (string Id, int Priority)[] sections) : IRemoteShopSectionConfig
    {
        public IReadOnlyList<string> SectionIds => [.. sections.Select(section => section.Id)];

        public int GetPriority(string sectionId) => sections.First(section => section.Id == sectionId).Priority;
    }
}
