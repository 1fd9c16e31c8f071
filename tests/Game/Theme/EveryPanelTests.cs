/*
 * Opens the registered panels one after another in a running game and gathers layout and
 * legibility faults, for two states of the game in each language. Panel types come from
 * reflection; a type with an entry in Openers is opened through its model, another straight
 * through the panel service. One game serves all the panels of a case, so what an opener changes
 * is still there for the panels after it. A panel that is not on show after its opener has run
 * counts as a fault as well. A last test feeds the layout check a screen with known faults, to
 * show that it can see them.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Presentation.Hud;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Tests.Game.Managers;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Tests.Game.Theme;

/// <summary>Panels are found by their type, so a new one is covered as soon as it is bound.</summary>
public sealed class EveryPanelTests
{
    /// <summary>For panels that have nothing to show until their model is asked. Any other is simply opened.</summary>
    private static readonly Dictionary<Type, Action<GameHarness>> Openers = new()
    {
        [typeof(AreaUpgradePanelView)] = game => game.Get<IPlayableAreaSelectionModel>().OpenFor(AreaId.VaultRoom),
        [typeof(ManagerAssignmentPanelView)] = game =>
            game.Get<IManagerSlotSelectionModel>().OpenFor(game.Slot(ManagerAssignmentArea.Vaults)),
        [typeof(ManagerReassignmentPanelView)] = game =>
        {
            // The manager needs a post before he can be moved from it, so he is put with the
            // transporters first and then asked for at the vaults.
            game.Hire(1).Assignment.ChangeAssignment(ManagerAssignmentArea.Transporters, 0);
            game.Get<IManagerReassignmentModel>().ReassignManager(1, ManagerAssignmentArea.Vaults, 0);
        },
        [typeof(DefaultFeedbackPanelView)] = game =>
            game.Get<IGameItemProcessingLocator>()
                .Process(
                    new(RewardFeedbackType.FullscreenQueued, new RewardItem(GameItemType.PremiumCurrency, 0, 88_888))
                ),
        [typeof(ManagerCardFeedbackPanelView)] = game =>
            game.Get<IGameItemProcessingLocator>()
                .Process(
                    new(
                        RewardFeedbackType.SingleScreenAggregated,
                        new RewardItem(GameItemType.ManagerChest, (int)ManagerGachaType.Director, 3)
                    )
                ),
        [typeof(ManagerGachaPurchaseConfirmationPanelView)] = game => Confirm(game, "chest_director_premium"),
        [typeof(PremiumCurrencyPurchaseConfirmationPanelView)] = game => Confirm(game, "instant_cash_day"),
        [typeof(PurchaseFeedbackPanelView)] = game =>
            game.Get<IGameItemProcessingLocator>()
                .Process(
                    new(
                        RewardFeedbackType.SingleScreenAggregated,
                        new RewardItem(GameItemType.PremiumCurrency, 0, 88_888),
                        new RewardItem(GameItemType.RegularManagerChestKey, 0, 2),
                        new RewardItem(GameItemType.Cash, 0, 888.8e15)
                    )
                ),
        [typeof(ManagerDetailPanelView)] = game => game.Get<IManagerSelectionModel>().OpenFor(Hired(game, 20)),
        [typeof(ManagerLockedDetailPanelView)] = game => game.Get<IManagerSelectionModel>().OpenFor(24),
        [typeof(ManagerPromotionPanelView)] = game => Promote(game, Hired(game, 20)),
        [typeof(ManagerPromotionManagerSelectionPanelView)] = game =>
        {
            // The order matters: the rank goes up before the promotion panel opens, and the slots
            // are read after that, so they are those of the new rank. The selection panel is
            // opened from a slot that is not bound to a fixed manager; if there were none, First
            // would throw and stop the test.
            var manager = Hired(game, 20);
            manager.Upgrade.RankUp();
            Promote(game, manager);
            var slots = game.Get<IManagerPromotionPanelModel>().Slots;
            game.Get<IManagerPromotionSelectionModel>().Select(slots.First(slot => !slot.IsFixedId));
        },
        // Leaving an audit's panel brings the business screen back a frame later, which closes all others.
        [typeof(IdleLightBulbsPanelView)] = game =>
        {
            game.Run(0.2);
            game.Get<IPanelManagementService>().OpenPanel<IdleLightBulbsPanelView>();
        },
        [typeof(BusinessModeMiniGameManagerSelectionPanelView)] = game =>
        {
            game.Run(0.2);
            // The slots are read after the wait, once the business screen has come back, and not
            // before it.
            var slots = game.Get<IBusinessModeMiniGameSelectionModel>().Slots;
            game.Get<IBusinessModeMiniGameManagerSlotSelectionModel>().OpenFor(slots[0]);
        },
        [typeof(PurchaseFeedbackPanelView)] = game =>
            game.Get<IGameItemProcessingLocator>()
                .Process(
                    new(
                        RewardFeedbackType.SingleScreenAggregated,
                        [
                            new RewardItem(GameItemType.LightBulbs, 0, 888_888),
                            new RewardItem(GameItemType.AdTickets, 0, 88),
                            new RewardItem(GameItemType.RegularManagerChestKey, 0, 8),
                        ]
                    )
                ),
        [typeof(SingleManagerCardFeedbackPanelView)] = game =>
            game.Get<IGameItemProcessingLocator>()
                .Process(new(RewardFeedbackType.FullscreenQueued, new RewardItem(GameItemType.ManagerCard, 22, 1))),
        [typeof(ManagerPanelView)] = game =>
        {
            // Cards and a post are handed out before the panel opens, so that its first layout
            // already has to fit managers with cards and one that is assigned.
            foreach (var id in new[] { 1, 4, 12, 19 })
                game.Item(GameItemType.ManagerCard, id).AddAmount(6);
            game.Get<IManagerCollectionModel>()
                .GetManager(12)
                .Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
            game.Get<IPanelManagementService>().OpenPanel<ManagerPanelView>();
        },
        [typeof(ShopPackagePopupPanelView)] = game =>
            game.Get<IShopPackagePopupPanelModel>().OpenPopupPanel(ShopOffer(game, "starter_bundle")),
        [typeof(NotEnoughCurrencyPanelView)] = game =>
        {
            // With the balance at zero the offer cannot be paid for. The balance stays at zero for
            // the panels opened later in the same game, unless their openers give some back.
            game.Currency(CurrencyType.Premium).SetAmount(0);
            game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(ShopOffer(game, "ad_tickets_large"));
        },
        [typeof(QuestDetailsPanelView)] = game => game.Get<IQuestDetailsSelectionModel>().OpenFor(game.QuestSlots[0]),
        [typeof(QuestMilestoneRewardPanelView)] = game =>
            game.ReachMilestone().Get<IQuestMilestoneRewardPanelModel>().CollectMilestone(),
    };

    /// <summary>A text may shrink this far to fit, and no further; past that, its words are too long.</summary>
    private const float ReadableShare = 0.7f;

    /// <summary>
    /// The result of the attempt is dropped here. If no confirmation comes up, the caller finds the
    /// panel missing and reports it.
    /// </summary>
    private static void Confirm(GameHarness game, string offer) =>
        game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(ShopOffer(game, offer));

    // Money offers are on sale once the store is ready.
    private static IShopPackageModel ShopOffer(GameHarness game, string id)
    {
        // The wait runs before every lookup, whatever the offer is paid with, and returns quickly
        // once the store is ready. An unknown id throws with the id as its message, so a renamed
        // offer is easy to spot.
        game.RunUntil(() => game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
        return game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);
    }

    /// <summary>
    /// Gets a manager ready for the panels that need one the player owns. At level 0 he is given 40
    /// duplicates; at a higher level he is given 0, so a second opener that asks for manager 20 in
    /// the same game does not raise him further.
    /// </summary>
    private static IManagerModel Hired(GameHarness game, int id)
    {
        var manager = game.Get<IManagerCollectionModel>().GetManager(id);
        manager.Upgrade.AddDuplicates(manager.Upgrade.Level.Value == 0 ? 40 : 0);
        return manager;
    }

    /// <summary>
    /// Sets the selection before the panel opens, so that the selection model and the promotion
    /// panel are about the same manager.
    /// </summary>
    private static void Promote(GameHarness game, IManagerModel manager)
    {
        game.Get<IManagerSelectionModel>().Select(manager);
        game.Get<IManagerPromotionPanelModel>().OpenPromotionPanel(manager.Id);
    }

    /// <summary>
    /// Concrete classes derived from PanelView in the game's own assembly. Some may not be
    /// registered with the panel service; the test filters those out.
    /// </summary>
    private static IEnumerable<Type> PanelTypes =>
        typeof(HudView).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(PanelView)));

    /// <summary>
    /// Two extremes for each language: the first bank just opened with no cash, and a finished
    /// later bank with 888.8e18, whose amount has many wide digits. English, for instance, yields
    /// (English, Stage_0, Opened, 0) and (English, Stage_2, Complete, 888.8e18).
    /// </summary>
    public static TheoryData<Language, StageId, BankProgress, double> Cases =>
        [
            .. Enum.GetValues<Language>()
                .SelectMany(language =>
                    new (Language, StageId, BankProgress, double)[]
                    {
                        (language, StageId.Stage_0, BankProgress.Opened, 0),
                        (language, StageId.Stage_2, BankProgress.Complete, 888.8e18),
                    }
                ),
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHudAndEveryPanelFitTheirBoxesAndTheScreen(
        Language language,
        StageId stage,
        BankProgress progress,
        double cash
    )
    {
        CjkFonts.RequireFor(language);
        using var game = new GameHarness();
        // The language has to be in the preferences before Play, since the game picks it up as it
        // starts. The assertion below makes sure that it did; without it, a case could pass while
        // checking another language.
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play().EnterBank(stage).BuildBank(progress);
        Assert.Equal(language, LocalizationService.Language);
        // Unlocking brings out the controls that a new game hides, so that they are measured too.
        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        game.Currency(CurrencyType.Cash).SetAmount(cash);
        var panels = game.Get<IPanelManagementService>();
        // Closes whatever the start or the unlocking has opened, then gives the screen a second to
        // settle, so that the HUD is measured on its own.
        panels.CloseAllPanels();
        game.Run(1);
        // Faults are collected and not asserted at once, so one run reports the HUD and all the
        // panels together.
        var faults = game.LayoutFaults(game.Find<HudView>().Node, ReadableShare);

        var registered = PanelTypes.Where(panels.IsRegistered).ToList();
        foreach (var type in registered)
        {
            panels.CloseAllPanels();
            if (Openers.TryGetValue(type, out var open))
                open(game);
            else
                panels.OpenPanel(type);
            // Gives opening animations and queued feedback time to finish; a panel measured while
            // it slides in would be reported as off the screen.
            game.Run(2);

            // The type must match exactly, so a view of a derived class does not pass for its
            // base.
            if (game.FindAll<PanelView>().Find(view => view.GetType() == type) is { } shown)
            {
                faults.AddRange(game.LayoutFaults(shown.Node, ReadableShare));
                faults.AddRange(Legible.FaintWords(shown.Node));
            }
            else
                faults.Add($"{type.Name} did not stay open: give it an entry in {nameof(Openers)}");
        }

        // With no registered panels the loop would do nothing and the test would pass empty, so
        // that case is ruled out here.
        Assert.NotEmpty(registered);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheCheckSeesOverflowAndStrayControlsButLetsListsScroll()
    {
        using var game = GameHarness.Start();
        // Thirty rows make a list much longer than its column. It stands for content that may run
        // past its box because it scrolls.
        var longList = ScrollColumn(new(), Enumerable.Range(0, 30).Select(_ => Button(new(), "Row", Tone.Teal)));
        // Holds two planted faults: a long word in a box of 20 by 20, and a button pinned to the
        // right edge but pushed 10 beyond it. The list is the innocent third.
        var screen = game.Root.AddChild(
            ScreenLayer(
                Layers.Panels,
                Text("Unpronounceable", TextStyle.Value).Sized(20, 20).Pinned(Pin.Center),
                IconButton(new(), "gear", Tone.Teal).Pinned(Pin.Right, x: 10),
                Column(longList).Stretched(40)
            )
        );
        game.Step();

        // Assert.Collection wants exactly these two faults in this order, so a fault reported for
        // the scrolling list would fail the test as well.
        Assert.Collection(
            game.LayoutFaults(screen),
            fault => Assert.Contains("\"Unpronounceable\" overflows", fault),
            fault => Assert.Contains("A button is outside", fault)
        );
    }
}
