/*
 * Checks that a shop configuration or a badge state that cannot work is refused with an error. The
 * icon test gets a GameItemConfig by parsing an altered copy of the shipped JSON or from the Gold
 * helper, then uses Check, OrderByAmount and GetItemIcon on it. The badge test builds the view in
 * an engine rig and sets its state directly.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Badge;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The shop's looks as configured, and what refuses a configuration that cannot work.</summary>
public sealed class ShopConfigTests
{
    private const string Path = "config/game-items.json";

    [Fact]
    public void Icons_listed_out_of_order_are_refused_at_load_and_ordering_them_by_amount_mends_them()
    {
        // The shipped file with the bag of gold moved after the coffer: 1, 500, 400.
        var json = File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "content", Path))
            .Replace("\"minAmount\": 200, \"image\": \"gold-bag\"", "\"minAmount\": 500, \"image\": \"gold-bag\"");
        // Parsing runs the check itself, so a wrong order already stops the load, and the message
        // has to name the file and the place in it.
        var error = Assert.Throws<ContentException>(() => ContentFile.Parse<GameItemConfig>(json, Path));
        Assert.Contains($"{Path}, at $.shopItemMapping[1].subTypeItems[0].iconMapping: The icons", error.Message);

        // The same disorder built in code: the constructor accepts it, and only Check refuses it.
        var mixed = Gold(new(1, Icon("gold")), new(500, Icon("gold-bag")), new(400, Icon("gold-coffer")));
        Assert.Throws<ContentException>(() => mixed.Check(new ContentRules(Path)));
        var mended = mixed.OrderByAmount();
        mended.Check(new ContentRules(Path));
        // An icon holds from its amount up to the next one: 399 still gets the icon of 1, 450 that
        // of 400, and 500 and 5000 that of 500. An amount of 0 lies below them all and gets the
        // first.
        Assert.Equal(
            ["gold", "gold", "gold-coffer", "gold-bag", "gold-bag"],
            ((double[])[0, 399, 450, 500, 5000]).Select(amount =>
                mended.GetItemIcon(GameItemType.PremiumCurrency, 0, amount).Name
            )
        );

        // Icons of one amount, side by side as the sort leaves them, pass: the later one is chosen from that amount on.
        var twins = Gold(new(400, Icon("gold-coffer")), new(1, Icon("gold")), new(400, Icon("gold-bag")))
            .OrderByAmount();
        twins.Check(new ContentRules(Path));
        Assert.Equal(
            ["gold", "gold-bag"],
            ((double[])[399, 400]).Select(amount => twins.GetItemIcon(GameItemType.PremiumCurrency, 0, amount).Name)
        );

        // A type without subtypes gets an empty list of them.
        var bare = new GameItemConfig([new(GameItemType.Cash, Icon("cash"), Palette.Navy, Palette.Navy)]);
        Assert.Empty(bare.OrderByAmount().ShopItemMapping[0].SubTypeItems!);
    }

    [Fact]
    public void A_badge_told_a_state_it_does_not_know_refuses_it()
    {
        using var rig = new EngineRig();
        var badge = CollectOfferAvailabilityBadgeView.Build();
        rig.Root.AddChild(new Widget().With(new CanvasLayer()).Holding(badge));
        var view = badge.Find<CollectOfferAvailabilityBadgeView>()!;

        view.State.Is(CollectOfferBadgeState.KeyCounter);
        Assert.True(badge.IsActive);
        view.State.Is(CollectOfferBadgeState.Hidden);
        Assert.False(badge.IsActive);

        // The error must reach the caller that sets the state, with the parameter named.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
        {
            view.State.Is((CollectOfferBadgeState)7);
        });
        Assert.Equal("state", error.ParamName);
    }

    private static Sprite Icon(string name) => Sprite.Named(name);

    /// <summary>
    /// One item with the single subtype 0, which is the subtype that the GetItemIcon calls ask for.
    /// </summary>
    private static GameItemConfig Gold(params ItemIconMapping[] icons) =>
        new([
            new(GameItemType.PremiumCurrency, Icon("gold"), Palette.Navy, Palette.Navy, [new(0, Palette.Navy, icons)]),
        ]);
}
