/*
 * Leads managers through levelling and promotion and saves their detail panel in each state on the
 * way. A short German game comes first, for the widths of words, and the main game then works on
 * one manager, on a peer of the same rarity that fills a promotion slot, on a legendary one taken
 * to its highest rank, and on one not yet owned. Duplicates and light bulbs are handed out just
 * ahead of the state that needs them, so the order of the steps matters.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>A manager's detail panel in each of its states, the promotion, and a drawn card.</summary>
public sealed class ManagerDetailChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        ShootPromotionIn(gallery, Language.German);
        using var game = GameHarness.Start();
        var panels = game.Get<IPanelManagementService>();
        var selection = game.Get<IManagerSelectionModel>();
        var manager = game.Get<IManagerCollectionModel>().GetManager(1);
        var bulbs = game.Currency(CurrencyType.LightBulbs);

        manager.Upgrade.AddDuplicates(4);
        bulbs.SetAmount(10_000);
        Shoot("detail-affordable", () => selection.OpenFor(manager));
        // Only the bulbs are taken away. The duplicates stay, so it is the bulbs that this picture
        // shows to be short.
        bulbs.SetAmount(0);
        Shoot("detail-short", () => selection.OpenFor(manager));
        bulbs.SetAmount(1e9);
        // The condition does the work: each call buys one level, and the loop ends at the first
        // refusal. The billion bulbs are there so that the level limit refuses, not the price.
        while (manager.Upgrade.TryLevelUp()) { }
        Shoot("detail-max-level", () => selection.OpenFor(manager));

        // The button sits on the detail panel left open by the picture before, so the panels must
        // not be closed first.
        Shoot(
            "promotion-before",
            () => game.Tap(game.Find<ManagerDetailPanelView>().Promotion.PromotionButton),
            closeFirst: false
        );
        game.Tap(game.Find<ManagerPromotionPanelView>().PromoteButton);
        Shoot("promotion-after", () => selection.OpenFor(manager));

        // The peer must be another manager of the same rarity, and its duplicates make it a
        // candidate for the slot opened below. First throws if there is none.
        var peer = game.Get<IManagerCollectionModel>().Managers.First(m => m.Id != 1 && m.Rarity == manager.Rarity);
        peer.Upgrade.AddDuplicates(3);
        Shoot(
            "promotion-open-slot",
            () => game.Tap(game.Find<ManagerDetailPanelView>().Promotion.PromotionButton),
            closeFirst: false
        );
        Shoot(
            "promotion-choose",
            () =>
                game.Tap(
                    game.FindAll<ManagerPromotionSlotView>().First(view => view.Button.IsInteractable.Value).Button
                ),
            closeFirst: false
        );

        var legend = game.Get<IManagerCollectionModel>().Managers.First(m => m.Rarity == ManagerRarity.Legendary);
        legend.Upgrade.AddDuplicates(200);
        var promotions = game.Get<IManagerPromotionPanelModel>();
        // Each pass is meant to gain one rank: the promotion is opened, its empty slots are filled
        // with the manager's own duplicates, and it is carried out. Only reaching MaxRank ends the
        // loop, so the 200 duplicates have to last for all the promotions.
        while (legend.Upgrade.Rank.Value < legend.Upgrade.MaxRank)
        {
            selection.Select(legend);
            promotions.OpenPromotionPanel(legend.Id);
            foreach (var slot in promotions.Slots.Where(slot => slot.Id.Value is null))
                slot.SelectManager(legend.Id);
            panels.CloseAllPanels();
            promotions.TryPromote();
        }
        while (legend.Upgrade.TryLevelUp()) { }
        Shoot("detail-max-rank", () => selection.OpenFor(legend));

        // Level 0 marks a manager not yet owned. The reward below hands out this manager's card,
        // so the locked picture has to come first.
        var stranger = game.Get<IManagerCollectionModel>().Managers.Last(m => m.Upgrade.Level.Value == 0);
        Shoot("detail-locked", () => selection.OpenFor(stranger));

        Shoot(
            "single-card-reward",
            () =>
                game.Get<IGameItemProcessingLocator>()
                    .Process(
                        new(
                            RewardFeedbackType.FullscreenQueued,
                            new RewardItem(GameItemType.ManagerCard, stranger.Id, 1)
                        )
                    ),
            after: 1.5
        );

        // Runs 0.3 seconds before opening, so that closed panels can leave, and then the given
        // delay so that the new one can settle. Steps that tap something on a panel already open
        // pass closeFirst as false.
        void Shoot(string name, Action open, double after = 0.6, bool closeFirst = true)
        {
            if (closeFirst)
                panels.CloseAllPanels();
            game.Run(0.3);
            open();
            game.Run(after);
            gallery.Shoot(name);
        }
    }

    /// <summary>The white words on gold, in a language whose words run long.</summary>
    private static void ShootPromotionIn(Gallery gallery, Language language)
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.AfterTutorial };
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play();
        var manager = game.Get<IManagerCollectionModel>().GetManager(1);
        manager.Upgrade.AddDuplicates(4);
        game.Currency(CurrencyType.LightBulbs).SetAmount(10_000);
        game.Get<IManagerSelectionModel>().OpenFor(manager);
        // The same 0.6 seconds that Shoot waits by default, so these pictures match the main
        // game's.
        game.Run(0.6);
        gallery.Shoot($"detail-affordable-{language.Tag}");
        game.Tap(game.Find<ManagerDetailPanelView>().Promotion.PromotionButton);
        game.Run(0.6);
        gallery.Shoot($"promotion-before-{language.Tag}");
    }
}
