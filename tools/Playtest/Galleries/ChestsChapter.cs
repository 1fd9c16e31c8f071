/*
 * Plays the shop's purchase and reveal flows in a running game and saves a picture at each stage.
 * Run plays two separate games one after the other: the first covers reveals by rarity, a chest,
 * instant cash and a bundle, the second only the chest's confirmation and its cards in German.
 * Inside a game the steps lean on one another, because a tap or purchase opens the panel that the
 * next step looks up. The delay run before a picture decides which moment of an animation it
 * catches.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Chests from the shop: asking first, then the reveal of what they held.</summary>
public sealed class ChestsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        ShootInEnglish(gallery);
        ShootInGerman(gallery);
    }

    private static void ShootInEnglish(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        game.Item(GameItemType.RegularManagerChestKey).AddAmount(2);
        Shoot("hud-bubbles-and-badge", after: 1);
        var rewards = game.Get<IGameItemProcessingLocator>();

        // One reveal for each rarity, from each chest: the burst follows the first card.
        var data = game.Get<IManagerData>();
        // Only the ids are kept, in the order of the collection, which also decides which managers
        // stand for a rarity below.
        var managers = game.Get<IManagerCollectionModel>().Managers.Select(manager => manager.Id).ToList();
        foreach (var rarity in Enum.GetValues<ManagerRarity>())
        {
            // Rare gets up to three cards and the other rarities one, so the pictures cover both a
            // reveal of several cards and a reveal of one.
            var cards = managers
                .Where(id => data.GetRarity(id) == rarity)
                .Take(rarity == ManagerRarity.Rare ? 3 : 1)
                .Select(id =>
                {
                    var card = new RewardItem(GameItemType.ManagerCard, id, 1);
                    // The rarity's number is reused as the gacha type, so the two enums must keep
                    // matching values. A rarity added or moved in one alone would pair the cards
                    // with the wrong type.
                    card.SetFeedbackPayload(
                        new ManagerGachaFeedbackPayload(CurrencyType.Premium, (ManagerGachaType)(int)rarity)
                    );
                    return (IRewardItem)card;
                })
                .ToArray();
            // The cards go out as one aggregated reward, and the half second gives its panel time
            // to exist before Find looks for it.
            rewards.Process(new(RewardFeedbackType.SingleScreenAggregated, cards));
            game.Run(0.5);
            var reveal = game.Find<ManagerCardFeedbackPanelView>();
            Shoot($"reveal-{rarity}-closed", after: 0.6);
            game.Tap(reveal.AnimationButton);
            // The delays add up: this picture comes 0.4 seconds after the tap, and the next one 2
            // seconds later, at 2.4.
            Shoot($"reveal-{rarity}-burst", after: 0.4);
            Shoot($"reveal-{rarity}-cards", after: 2);
            game.Tap(reveal.BackgroundButton);
            game.Run(1);
        }

        game.Item(GameItemType.PremiumCurrency, 0).AddAmount(500);
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        catalogue.TryGet("chest_senior_premium", out var senior);
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(senior!);
        game.Run(0.3);
        var confirm = game.Find<ManagerGachaPurchaseConfirmationPanelView>();
        Shoot("confirm-chest", after: 0.6);
        game.Tap(confirm.InfoButton);
        Shoot("confirm-chest-odds", after: 0.5);
        game.Tap(confirm.PurchaseButtonView.PurchaseButton);
        Shoot("reveal-bought-closed", after: 1);
        game.Tap(game.Find<ManagerCardFeedbackPanelView>().AnimationButton);
        Shoot("reveal-bought-cards", after: 2.5);
        // Out of gold, another briefcase is out of reach, and its button says so.
        var premium = game.Item(GameItemType.PremiumCurrency, 0);
        // The amount left after the chest is remembered and put back once the picture is taken,
        // because the purchase of instant cash below is paid in gold too.
        var held = premium.Amount.Value;
        premium.DeductAmount(held);
        Shoot("reveal-bought-unaffordable", after: 0.3);
        premium.AddAmount(held);

        game.Tap(game.Find<ManagerCardFeedbackPanelView>().BackgroundButton);
        game.Run(1);

        catalogue.TryGet("instant_cash_day", out var instant);
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(instant!);
        game.Run(0.3);
        var gold = game.Find<PremiumCurrencyPurchaseConfirmationPanelView>();
        Shoot("confirm-gold", after: 0.5);
        game.Tap(gold.PurchaseButtonView.PurchaseButton);
        Shoot("reward-single-screen", after: 1.2);
        game.Tap(game.Find<PurchaseFeedbackPanelView>().Continue);
        game.Run(1);

        catalogue.TryGet("starter_bundle", out var bundle);
        // The bundle is bought on the package itself, without the confirmation that the chest and
        // the instant cash go through.
        bundle!.Purchase();
        Shoot("reward-single-screen-bundle", after: 1.5);
        game.Tap(game.Find<PurchaseFeedbackPanelView>().Continue);
        game.Run(1);

        void Shoot(string name, double after)
        {
            game.Run(after);
            gallery.Shoot(name);
        }
    }

    /// <summary>The question and the reveal of a briefcase in a language whose words run long.</summary>
    private static void ShootInGerman(Gallery gallery)
    {
        // The harness is built by hand instead of with Start, which returns a game already
        // playing: the language has to be in the preferences before Play.
        var game = new GameHarness();
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)Language.German);
        using var _ = game.Play();
        game.Item(GameItemType.PremiumCurrency, 0).AddAmount(500);
        game.Get<IRemoteShopPackageCollectionModel>().TryGet("chest_senior_premium", out var senior);
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(senior!);
        // The same 0.9 seconds as in the English run, where 0.3 and 0.6 pass before this picture,
        // so the two can be compared.
        game.Run(0.9);
        gallery.Shoot("confirm-chest-de");
        game.Tap(game.Find<ManagerGachaPurchaseConfirmationPanelView>().PurchaseButtonView.PurchaseButton);
        game.Run(1);
        game.Tap(game.Find<ManagerCardFeedbackPanelView>().AnimationButton);
        game.Run(2.5);
        gallery.Shoot("reveal-bought-cards-de");
    }
}
