/*
 * Photographs the shop in two separate games, so that purchases and balances from the first don't
 * reach the second. The first game is one long session in which the shots lean on what came
 * before: balances are set, panels closed and time run between them. Near its end a made-up
 * catalogue is handed to the package collection, written as JSON by Record and read back by Parse.
 * Offer and Section find things by id and throw when the id is missing, so a renamed offer or
 * section stops the chapter instead of giving a wrong picture.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;
using CountingHouse.Services.RewardedVideo.Placements;
using CountingHouse.Services.Store;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The shop from the HUD: its top, each section, its cards in their states, and its popups.</summary>
public sealed class ShopChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        ShootTheShop(gallery);
        ShootGiftsWaitingAndABriefcaseCollectedUnopened(gallery);
    }

    /// <summary>
    /// The order matters all the way down, since one game carries its balances, purchases and
    /// catalogue from shot to shot. A step put in between must leave currencies and open panels as
    /// the next one expects them.
    /// </summary>
    private static void ShootTheShop(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        // A player reaches the shop on a bank that earns, which its minutes of income are worth.
        game.BuildBank(BankProgress.Opened);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Currency(CurrencyType.Premium).SetAmount(150);
        game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(2);
        // Waits on the store's own state and not for a fixed time, so that the shop is
        // photographed with the store ready.
        game.RunUntil(() => game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
        game.Run(0.5);
        gallery.Shoot("shop-hud");

        game.Tap(game.Find<OpenShopPanelView>().Button);
        game.Run(0.6);
        gallery.Shoot("shop-top");
        // One picture for each section button found, named by its id, so the id "free" gives
        // shop-section-free. No list is kept here: a section added to the shop is photographed
        // without a change.
        foreach (var button in game.FindAll<ShopSectionScrollView>())
        {
            var id = button.ShopSectionId.Value;
            game.Tap(button.Button);
            game.Run(0.8);
            gallery.Shoot($"shop-section-{id}");
        }

        // A ticket skips the video: its badge and the card's words must both stay readable.
        game.Currency(CurrencyType.AdTickets).SetAmount(1);
        game.Run(0.3);
        Section(game, "free");
        gallery.Shoot("shop-gift-with-ticket");
        // The ticket is taken away again, so that the later shots show the gift cards without its
        // badge.
        game.Currency(CurrencyType.AdTickets).SetAmount(0);

        // Collected, and too dear: the gift counts down and the chests are out of reach.
        Offer(game, "free_gift").Purchase();
        // This closes the shop as well, so it has to be opened again below, by which time the new
        // balances are in place.
        game.Get<IPanelManagementService>().CloseAllPanels();
        // Premium falls from 150 to 30 and the keys from 2 to 0. The balance stays at 30 for the
        // popups and confirmation further down.
        game.Currency(CurrencyType.Premium).SetAmount(30);
        game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(0);
        game.Run(1);
        game.Get<IPanelManagementService>().OpenPanel<ShopPanelView>();
        game.Run(0.6);
        Section(game, "free");
        gallery.Shoot("shop-cards-cooling-down");
        Section(game, "chest");
        gallery.Shoot("shop-cards-unaffordable");

        game.Get<IShopPackagePopupPanelModel>().OpenPopupPanel(Offer(game, "starter_bundle"));
        game.Run(0.6);
        gallery.Shoot("shop-popup-bundle");
        // The popup model gets its next offer with the first popup still open, while the steps
        // after this one clear the panels first.
        game.Get<IShopPackagePopupPanelModel>().OpenPopupPanel(Offer(game, "instant_cash_day"));
        game.Run(0.6);
        gallery.Shoot("shop-popup-single");

        game.Get<IPanelManagementService>().CloseAllPanels();
        // Asks for the panel directly instead of through a purchase that fails, so the shot
        // doesn't hang on this offer's price against the balance.
        game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer(game, "ad_tickets_large"));
        game.Run(0.6);
        gallery.Shoot("shop-not-enough");
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);
        // Nothing here answers the confirmation, so the purchase is left at the question and the
        // panel is closed with the rest.
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer(game, "ad_tickets_small"));
        game.Run(0.6);
        gallery.Shoot("shop-gold-confirmation");
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);

        // Runs with the panels closed and ends in a purchase, so they are closed once more before
        // the shop is opened on the new catalogue.
        Decorated(game);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);
        game.Get<IPanelManagementService>().OpenPanel<ShopPanelView>();
        game.Run(0.6);
        gallery.Shoot("shop-cards-decorated");
        // Scrolls by position and not by a section button: the made-up offers all sit in the one
        // section "special", so a button could not tell its upper cards from its lower ones.
        game.Find<ShopPanelView>().ShopSectionContainer.VerticalNormalizedPosition = 0;
        game.Run(0.3);
        gallery.Shoot("shop-cards-owned");
    }

    /// <summary>
    /// Takes the free gift and the video gift before the shop is opened, so that its tabs are seen
    /// with both already used. The same game then goes on to the briefcases, which need the keys
    /// set at the start.
    /// </summary>
    private static void ShootGiftsWaitingAndABriefcaseCollectedUnopened(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(2);
        Offer(game, "free_gift").Purchase();
        var video = game.Get<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.RemoteShopPurchase];
        // The video gift is paid for by watching a video at this placement, so one has to be
        // available before the offer is bought.
        game.RunUntil(() => video.IsAvailable.Value, 30);
        Offer(game, "video_gift").Purchase();
        // The purchase finishes over game time, and the offer no longer being purchasable is the
        // sign that it has. The offer is looked up anew at each check, so a model replaced
        // meanwhile is not missed.
        game.RunUntil(() => !Offer(game, "video_gift").Availability.IsPurchasable.Value, 60);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);
        game.Get<IPanelManagementService>().OpenPanel<ShopPanelView>();
        game.Run(0.8);
        gallery.Shoot("shop-tabs-gifts-waiting");

        // A briefcase opened, another bought from its reveal, and that one collected before it is opened.
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer(game, "chest_intern_key"));
        game.Tap(game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>().PurchaseButtonView.PurchaseButton);
        var reveal = game.WaitFor<ManagerCardFeedbackPanelView>();
        // Two taps with a short run between them, so that the game has handled the first before
        // the second lands. The longer run after them gives the reveal time to reach its purchase
        // button.
        game.Tap(reveal.AnimationButton);
        game.Run(0.05);
        game.Tap(reveal.AnimationButton);
        game.Run(1.5);
        game.Tap(reveal.PurchaseButtonView.PurchaseButton);
        game.Run(1);
        // The panel is looked for again because the purchase may have put up another one. Tapping
        // its background, not its animation button, is what collects the briefcase without opening
        // it.
        game.Tap(game.WaitFor<ManagerCardFeedbackPanelView>().BackgroundButton);
        game.Run(0.5);
        gallery.Shoot("shop-briefcase-collected-unopened");
    }

    /// <summary>
    /// Looks the offer up on each call, so the same helper serves the starting catalogue and the
    /// made-up one. A missing id becomes the message of the exception.
    /// </summary>
    private static IShopPackageModel Offer(GameHarness game, string id) =>
        game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);

    /// <summary>
    /// The shop must be open already. Single throws when no button, or more than one, has the id;
    /// the run afterwards gives the scroll time to arrive.
    /// </summary>
    private static void Section(GameHarness game, string id)
    {
        game.Tap(game.FindAll<ShopSectionScrollView>().Single(button => button.ShopSectionId.Value == id).Button);
        game.Run(0.8);
    }

    /// <summary>A catalogue of one of each decoration: discounts, badges, banners and a time limit.</summary>
    private static void Decorated(GameHarness game)
    {
        // Counted from the game's clock and not the machine's, so the time left on the card is the
        // same however far the game has been run ahead. The "O" format writes a full ISO 8601
        // stamp that reads back as the same instant.
        var end = game.Clock.UtcNow.AddHours(26).ToString("O");
        string[] offers =
        [
            Record(
                "discounted",
                "SingleItem",
                """ "DiscountPercentage": 50, "BadgeColorType": "Red", "BadgeText": { "providerType": "embedded", "translationsList": { "en": "Sale" } } """,
                "InGameCurrency",
                1,
                60
            ),
            Record(
                "popular",
                "SingleItem",
                """ "BadgeColorType": "Green", "BadgeText": { "providerType": "embedded", "translationsList": { "en": "Popular" } } """,
                "RealMoney",
                0,
                0,
                store: 4.99
            ),
            Record(
                "best",
                "SingleItem",
                """ "BadgeColorType": "Purple", "BadgeText": { "providerType": "embedded", "translationsList": { "en": "Best value" } } """,
                "InGameCurrency",
                1,
                500
            ),
            Record(
                "timed",
                "BigSingleItem",
                """ "DiscountPercentage": 30, "BannerContentType": "CustomText", "BannerText": { "providerType": "embedded", "translationsList": { "en": "Today only" } } """,
                "InGameCurrency",
                1,
                90,
                conditions: $$"""{ "globalTime": { "EndAt": "{{end}}" } }"""
            ),
            Record(
                "owned",
                "SingleItem",
                """ "BadgeColorType": "Blue", "BadgeText": { "providerType": "embedded", "translationsList": { "en": "Once" } } """,
                "Free",
                0,
                0,
                conditions: """{ "MaxAmountOfPurchases": 1 }""",
                stays: true
            ),
            Record(
                "separate",
                "SeparateItems",
                """ "BannerContentType": "ValueText", "ValueFactor": 4 """,
                "InGameCurrency",
                1,
                250,
                items: """[{ "Id": 1, "Amount": 200 }, { "Id": 50, "Amount": 2 }, { "Id": 30, "Amount": 5 }]"""
            ),
        ];
        var records = game.Get<IShopPackageDtoFactory>();
        // The whole list is built before UpdateContent is called, so a record that fails to parse
        // throws with the collection not yet touched.
        game.Get<IRemoteShopPackageCollectionModel>()
            .UpdateContent([.. offers.Select(json => records.Create(Parse(json)))]);
        game.Run(0.2);
        // Offer finds this id only once the content is updated. The record is free, limited to one
        // purchase and told to stay in the shop, so buying it once leaves a card to photograph as
        // owned.
        Offer(game, "owned").Purchase();
        game.Run(0.2);
    }

    /// <summary>
    /// The id stands beside Content in the JSON and not inside it, so it is copied onto the parsed
    /// content afterwards, along with a version of 1 for each record.
    /// </summary>
    private static ShopPackageBackendDto Parse(string json)
    {
        var token = JToken.Parse(json);
        return FeedJson.ParseContent<ShopPackageBackendDto>(token["Content"]) with
        {
            Id = token.Value<string>("Id")!,
            Version = 1,
        };
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double ones are holes. The look
    /// argument follows a comma inside Appearance, so it holds members without braces round them,
    /// while items and conditions are whole JSON values. The flag is spelled out because a C# bool
    /// prints as "True", which JSON does not accept. The English title is the id with a capital, so
    /// "timed" reads "Timed".
    /// </summary>
    private static string Record(
        string id,
        string layout,
        string look,
        string purchaseType,
        int currency,
        double cost,
        double store = 0,
        string items = """[{ "Id": 1, "Amount": 120 }]""",
        string conditions = "{}",
        bool stays = false
    ) =>
        $$"""
            { "Id": "{{id}}", "Content": {
              "OfferName": "{{id}}", "ProductType": "Consumable", "Items": {{items}},
              "Placement": { "Sections": [{ "SectionType": "special", "Priority": 1, "StayInShopWhenPurchased": {{(stays ? "true" : "false")}} }] },
              "Purchasing": { "PurchaseType": "{{purchaseType}}", "StoreId": "premium_pack_medium", "StoreCost": {{store}}, "CurrencyType": {{currency}}, "CurrencyAmount": {{cost}} },
              "Appearance": { "OfferDisplayType": "{{layout}}", "OfferName": { "providerType": "embedded", "translationsList": { "en": "{{char.ToUpperInvariant(
                id[0]
            ) + id[1..]}}" } }, {{look}} },
              "Conditions": {{conditions}} } }
            """;
}
