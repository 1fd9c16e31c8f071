/*
 * Tests what the bank screen shows of the shop's offers: the bubbles with their order, pictures
 * and place on screen, and the badge that tells of free offers or counts chest keys. Some tests
 * feed the catalogue altered records made from the backend's packages by Records and WithBubble;
 * others buy offers or change wallets, then compare views and badge state. The layout tests
 * collect the rectangles of bubbles and buttons and look for overlaps. A second class does this
 * for a development build, with a harness of its own and the bubble lookup of the first.
 */
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Presentation.Hud.Bubbles;
using CountingHouse.Game.Shell.DebugOptions.Panel;
using CountingHouse.Game.Shop.Badge;
using CountingHouse.Game.Shop.Bubbles;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Services.RemoteShop.Validation;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>What the bank screen says of the shop without opening it: bubbles, and the badge on its button.</summary>
public sealed class OfferBubbleAndBadgeTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    /// <summary>
    /// The shop has to be unlocked before its bubbles and badge have anything to tell.
    /// </summary>
    public OfferBubbleAndBadgeTests() => _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();

    public void Dispose() => _game.Dispose();

    private IRemoteShopPackageCollectionModel Catalogue => _game.Get<IRemoteShopPackageCollectionModel>();

    private IShopPackageModel Offer(string id) =>
        Catalogue.TryGet(id, out var offer) ? offer : throw new InvalidOperationException(id);

    private List<ShopPackageBubbleView> Bubbles() => BubblesOf(_game);

    /// <summary>
    /// Takes the harness as a parameter so that the development build tests can use it too. The
    /// list keeps the container's order, on which tests rely when they take the first bubble, and
    /// leaves out views that are switched off.
    /// </summary>
    internal static List<ShopPackageBubbleView> BubblesOf(GameHarness game) =>
        [
            .. game.Find<ShopPackageBubbleDisplayView>()
                .BubbleContainer.FindAllInChildren<ShopPackageBubbleView>()
                .Where(b => b.Node.IsActive),
        ];

    private ICollectOfferAvailabilityBadgeModel Badge => _game.Get<ICollectOfferAvailabilityBadgeModel>();

    /// <summary>
    /// Purchases without any panel. Success and failure are both ignored, so the caller has to
    /// check the outcome by the state that follows.
    /// </summary>
    private void Buy(string id) => Offer(id).Purchase().Then(_ => { }, _ => { });

    [Fact]
    public void Bubbles_come_by_priority_in_catalogue_order_once_their_picture_is_in_and_a_tap_opens_that_offer()
    {
        // Two offers share priority 5 so that the tie has to be settled by catalogue order, and 12
        // is there to come out on top.
        var bubbles = new Dictionary<string, int>
        {
            ["chest_intern_premium"] = 5,
            ["chest_senior_premium"] = 12,
            ["instant_cash_hour"] = 5,
        };
        // The whole catalogue is passed, changed records and unchanged ones alike, since the
        // update replaces the content.
        Catalogue.UpdateContent([.. Records().Select(record => WithBubble(record, bubbles))]);
        _game.Run(1);
        // The list is taken once before the loop, as opening and closing popups must not change
        // which bubbles are visited.
        var shown = Bubbles();
        Assert.All(shown, bubble => Assert.NotNull(Latest(bubble.Icon)));

        var opened = new List<IShopPackageModel>();
        _game.Get<IShopPackagePopupPanelModel>().OnOpenPopup.Subscribe(opened.Add);
        foreach (var bubble in shown)
        {
            _game.Tap(bubble.Button);
            // Closed without its transition so that the popup does not cover the next bubble when
            // that is tapped.
            _game.Get<IPanelManagementService>().ClosePanel<ShopPackagePopupPanelView>(skipTransition: true);
            _game.Run(0.5);
        }
        // The popups tell the order in which bubbles stood. The intern chest and the hour of cash,
        // both at 5, follow the catalogue; offers not in the dictionary keep the bubble they were
        // shipped with.
        Assert.Equal(
            [
                "chest_senior_premium",
                "free_gift",
                "chest_senior_key",
                "chest_intern_premium",
                "instant_cash_hour",
                "instant_bulbs_hour",
            ],
            opened.Select(offer => offer.PackageId)
        );
    }

    /// <summary>
    /// Builds the records anew from the backend's packages and drops those that validation marks as
    /// broken, so that a test can alter the list and hand it to the catalogue.
    /// </summary>
    private ShopPackageDto[] Records()
    {
        var validation = _game.Get<IShopPackageDtoFactory>();
        return
        [
            .. _game
                .Get<IRemoteShopBackendRepository>()
                .Packages.Select(validation.Create)
                .Where(record => !record.IsBroken),
        ];
    }

    private static ShopPackageDto WithBubble(ShopPackageDto record, Dictionary<string, int> bubbles)
    {
        // An offer without an entry goes through as it is, with its own bubble or none.
        if (!bubbles.TryGetValue(record.PackageId, out var priority))
            return record;
        // The JSON object is mutable and a record's "with" copies only the reference, so without
        // the deep clone the bubble would be written into the source record as well.
        var appearance = (JObject)record.AppearanceDto.Appearance!.DeepClone();
        appearance["Bubble"] = new JObject
        {
            ["ImageUrl"] = ShippedImages.Prefix + "bubble-gift.png",
            ["Priority"] = priority,
        };
        // The version goes up by one with the changed appearance, so it differs from that of the
        // record it was made from.
        return record with { PackageVersion = record.PackageVersion + 1, AppearanceDto = new(appearance) };
    }

    [Fact]
    public void A_bubble_goes_as_soon_as_its_offer_cannot_be_bought_and_lets_its_picture_go()
    {
        _game.Run(1);
        // Kept from before the purchase to have both the count and the very view that should go.
        var before = Bubbles();
        var gift = before[0];
        Buy("free_gift");
        // The game is not run between the purchase and this check, so the bubble has to leave at
        // once and not with a later frame.
        Assert.Equal(before.Count - 1, Bubbles().Count);
        Assert.DoesNotContain(gift, Bubbles());
        // The reference is still held though the view is off screen; its icon must have let go of
        // the picture.
        Assert.Null(Latest(gift.Icon));
    }

    /// <summary>
    /// The rows vary stage, building progress and screen size, because the buttons to be kept clear
    /// depend on them. One row leaves out the VIP, so the bubbles are also tested without that
    /// wait.
    /// </summary>
    [Theory]
    [InlineData(StageId.Stage_0, BankProgress.Complete, 540, 960, true)]
    [InlineData(StageId.Stage_1, BankProgress.Complete, 540, 960, true)]
    [InlineData(StageId.Stage_2, BankProgress.Complete, 540, 960, true)]
    [InlineData(StageId.Stage_0, BankProgress.HalfBuilt, 1080, 1920, false)]
    [InlineData(StageId.Stage_2, BankProgress.Complete, 1080, 1920, true)]
    [InlineData(StageId.Stage_0, BankProgress.HalfBuilt, 360, 640, true)]
    public void The_shipped_bubbles_and_the_vips_stand_clear_of_the_banks_buttons_and_the_huds(
        StageId stage,
        BankProgress progress,
        int width,
        int height,
        bool withVip
    )
    {
        _game.Loop.Screen.Resize(width, height);
        _game.EnterBank(stage).BuildBank(progress);
        var vip = _game.Get<IInstantCashModel>();
        // The VIP's bubble comes in its own time, so the game runs until the offer is available,
        // for at most 200 seconds.
        if (withVip)
            _game.RunUntil(() => vip.IsAvailable.Value, timeoutSeconds: 200);
        _game.Run(1.5);

        var bubbles = Bubbles().Select(bubble => (Widget)bubble.Button.Node).ToList();
        // With no bubbles nothing could overlap and the test would pass for the wrong reason.
        Assert.True(bubbles.Count > 1, "the feed should hold more than one bubble");
        // The VIP's bubble joins the list, so it is held to the same rule as the shop's.
        if (withVip)
            bubbles.Add((Widget)((ReactiveButton)_game.Find<SlidingBubbleView>().Button).Node);
        // Buttons that lie within a bubble are left out, as they would always overlap it.
        var hud = _game
            .Find<HudView>()
            .Node.FindAllInChildren<ReactiveButton>()
            .Where(button => !bubbles.Exists(bubble => button.Node.IsUnder(bubble)));
        var world = _game.FindAll<OpenAreaUpgradesView>().Select(area => area.OpenButton);
        // Ends in the names of the covered buttons, so a failure says which ones are hidden.
        // Inactive buttons are skipped because nobody can tap them.
        var covered = hud.Concat(world)
            .Where(button => button.Node.IsActiveInHierarchy)
            .Where(button => bubbles.Exists(bubble => bubble.ScreenRect.Overlaps(((Widget)button.Node).ScreenRect)))
            .Select(button => button.Node.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Subscribes just long enough to catch what the observable emits on subscription, then lets
    /// go. It suits only sources that replay their current value; from one that stays silent it
    /// returns the default, which is null for a picture.
    /// </summary>
    private static T? Latest<T>(IObservable<T> values)
    {
        T? latest = default;
        using var _ = values.Subscribe(value => latest = value);
        return latest;
    }

    [Fact]
    public void The_badge_says_free_while_a_gift_waits_then_counts_keys_then_hides()
    {
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Free, Badge.BadgeState.Value);

        // The keys come in before the gifts are taken, so that the badge has both to tell of and
        // must put the gift first.
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(2);
        _game.Item(GameItemType.PremiumManagerChestKey).AddAmount(1);
        Buy("free_gift");
        // The video gift still waits.
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Free, Badge.BadgeState.Value);
        Buy("video_gift");
        // The video gift is not finished when Buy returns, so the game runs until the offer can no
        // longer be bought, for at most 60 seconds.
        _game.RunUntil(() => !Offer("video_gift").Availability.IsPurchasable.Value, 60);
        _game.Run(0.1);
        // Regular and premium keys are added up: 2 and 1 make 3.
        Assert.Equal((CollectOfferBadgeState.KeyCounter, 3), (Badge.BadgeState.Value, Badge.ChestKeyCount.Value));

        // With the gifts taken and both wallets emptied there is nothing left to tell.
        _game.Item(GameItemType.RegularManagerChestKey).DeductAmount(2);
        _game.Item(GameItemType.PremiumManagerChestKey).DeductAmount(1);
        _game.Run(0.1);
        Assert.Equal(CollectOfferBadgeState.Hidden, Badge.BadgeState.Value);
    }

    [Fact]
    public void Every_tab_that_asks_for_a_badge_tells_the_one_state_of_the_shop_and_its_badge_stays_clear_of_the_next_tab()
    {
        // Two keys, because the Counts helper below looks for a label that reads "2".
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(2);
        _game.Tap(_game.Find<OpenShopPanelView>().Button);
        var shop = _game.WaitFor<ShopPanelView>();
        _game.Run(0.2);
        // Only visible tabs, in the container's order, which the check against the next tab
        // depends on.
        var tabs = shop
            .SectionButtonContainer.FindAllInChildren<ShopSectionScrollView>()
            .Where(tab => tab.Widget.IsActiveInHierarchy)
            .ToList();
        // Inactive badges are included and Single demands one in each tab, so a tab whose badge is
        // hidden still has its entry.
        var badges = tabs.ToDictionary(
            tab => tab.ShopSectionId.Value,
            tab => tab.Widget.FindAllInChildren<CollectOfferAvailabilityBadgeView>(includeInactive: true).Single()
        );
        // Whether each of the two tabs counts the keys, for each of them shows a badge.
        (bool, bool) Shown()
        {
            // Both badges must be visible in either state; what differs is only whether they show
            // the number.
            Assert.All(new[] { badges["free"], badges["chest"] }, badge => Assert.True(badge.Node.IsActiveInHierarchy));
            return (Counts(badges["free"]), Counts(badges["chest"]));
        }
        // True only if a visible label reads exactly "2", so a badge that tells of a gift gives
        // false.
        static bool Counts(CollectOfferAvailabilityBadgeView badge) =>
            badge.Node.FindAllInChildren<Label>().Any(label => label.Node.IsActiveInHierarchy && label.Text == "2");
        // Pairs each tab with the one after it: three tabs a, b, c give a with b and b with c, and
        // the last has no neighbour to cover. Positions are read at each call, as the badge can
        // change its size with its content.
        void ClearOfTheNextTab()
        {
            foreach (var (tab, next) in tabs.Zip(tabs.Skip(1)))
            {
                var badge = badges[tab.ShopSectionId.Value];
                if (badge.Node.IsActiveInHierarchy)
                    Assert.False(
                        ((Widget)badge.Node).ScreenRect.Overlaps(next.Widget.ScreenRect),
                        tab.ShopSectionId.Value
                    );
            }
        }

        // A gift waits, so both tell of it, the chests' tab too.
        Assert.Equal((false, false), Shown());
        ClearOfTheNextTab();

        // With both gifts on their timers both count the keys, the gifts' tab too.
        Buy("free_gift");
        Buy("video_gift");
        _game.RunUntil(() => !Offer("video_gift").Availability.IsPurchasable.Value, 60);
        _game.Run(0.2);
        Assert.Equal((true, true), Shown());
        // Checked a second time because the badge now holds a number and not the word for a gift.
        ClearOfTheNextTab();
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void In_the_shop_only_the_sections_that_ask_for_the_badge_show_it()
    {
        // Something waits in each section that asks for a badge: the gifts, and a key for the chests.
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(1);
        _game.Tap(_game.Find<OpenShopPanelView>().Button);
        _game.WaitFor<ShopPanelView>();
        _game.Run(0.2);
        var config = _game.Get<IShopSectionConfig>();
        // Badges that are switched off are included, since the sections that must not show one are
        // half of what is tested. Those that belong to no visible section tab are left out.
        var badges = _game
            .Find<ShopPanelView>()
            .Node.FindAllInChildren<CollectOfferAvailabilityBadgeView>(includeInactive: true)
            .Where(badge => badge.ShopSectionScrollView is { Node.IsActiveInHierarchy: true })
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there is something to
        // compare.
        Assert.NotEmpty(badges);
        Assert.All(
            badges,
            badge =>
                Assert.Equal(
                    config.GetHasBadge(badge.ShopSectionScrollView!.ShopSectionId.Value),
                    badge.Node.IsActiveInHierarchy
                )
        );
        // This check and the next make sure that both kinds of section occur; otherwise the
        // comparison could hold with all badges on or all off.
        Assert.Contains(badges, badge => badge.Node.IsActiveInHierarchy);
        Assert.Contains(badges, badge => !badge.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void When_the_last_free_offer_leaves_the_catalogue_the_badge_lets_go()
    {
        _game.Run(0.1);
        Assert.True(Badge.IsAnyFreeOfferAvailable.Value);
        // Drops the free offers and those paid by watching an ad, the two kinds that count as free
        // for the badge. Nothing is bought here: the offers vanish from the catalogue while still
        // available.
        ShopPackageDto[] paid =
        [
            .. Records()
                .Where(record =>
                    record.PurchasingDto.PurchaseType is not (ShopPurchaseType.Free or ShopPurchaseType.AdWatch)
                ),
        ];
        Catalogue.UpdateContent(paid);
        _game.Run(0.1);
        Assert.False(Badge.IsAnyFreeOfferAvailable.Value);
        // No keys were added in this test, so the badge has no number to fall back on and hides.
        Assert.Equal(CollectOfferBadgeState.Hidden, Badge.BadgeState.Value);
    }
}

/// <summary>A development build has buttons of its own in the corners, which the bubbles leave free.</summary>
public sealed class DevelopmentBuildBubbleTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    public void In_a_development_build_the_bubbles_stand_clear_of_its_buttons_in_the_corners(int width, int height)
    {
        // Builds its own harness and does not use Start, because the development flag has to be
        // set before Play.
        using var game = new GameHarness();
        game.Platform.IsDevelopmentBuild = true;
        game.Play();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        game.Loop.Screen.Resize(width, height);
        // The screen is resized and the bank built before the run, so that the bubbles have come
        // to rest in the final layout when they are measured.
        game.BuildBank(BankProgress.HalfBuilt);
        game.Run(1.5);

        var bubbles = OfferBubbleAndBadgeTests.BubblesOf(game).Select(bubble => (Widget)bubble.Button.Node).ToList();
        // As above, an empty list would let the overlap check pass without testing anything.
        Assert.True(bubbles.Count > 1, "the feed should hold more than one bubble");
        // The two buttons checked are the one that opens the debug options and the one that opens
        // the statistics.
        ReactiveButton[] corners =
        [
            game.Find<DebugOptionsTriggerView>().OpenButton,
            game.Find<OpenStatsPanelView>().Button,
        ];
        var covered = corners
            .Where(button => bubbles.Exists(bubble => bubble.ScreenRect.Overlaps(((Widget)button.Node).ScreenRect)))
            .Select(button => button.Node.Name);
        Assert.Empty(covered);
    }
}
