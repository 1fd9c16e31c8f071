/*
 * Drives the detail, promotion and locked panels of managers in a running game, and compares what
 * the panels show with what the models hold. xUnit builds the class anew for each test, so each
 * has its own game, analytics log and list of banners. A test hires a manager, opens a panel by
 * tap or through the selection model, lets game time pass until the panel is there, and then acts
 * on it. Tests about saving restart the game and fetch the manager again by id.
 */
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Panels.Promotion;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry.Economy;
using static CountingHouse.Game.Managers.Assignment.ManagerAssignmentArea;

namespace CountingHouse.Tests.Game.Managers;

public sealed class ManagerDetailTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;
    private readonly List<string> _banners = [];

    public ManagerDetailTests()
    {
        // The log is handed to the start itself, so it is attached before a test takes its first
        // action.
        _game = GameHarness.Start(_log.Attach);
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(_banners.Add);
    }

    public void Dispose() => _game.Dispose();

    private IManagerSelectionModel Selection => _game.Get<IManagerSelectionModel>();

    [Fact]
    public void Tapping_and_holding_level_up_until_the_rank_stops_it_and_the_level_is_saved()
    {
        var manager = _game.Hire(1);
        var bulbs = _game.Currency(CurrencyType.LightBulbs);
        var managers = OpenManagerPanelByTap();
        _game.Tap(managers.UnlockedManagerCollectionGrid.Children[0].Get<ManagerCardView>()!.Button);
        var panel = _game.WaitFor<ManagerDetailPanelView>();
        Assert.Equal("Lv. 1", panel.LevelText.Text);

        // One bulb below the price the tap buys nothing, yet it still answers with a banner, and
        // the button reads as not interactable.
        bulbs.SetAmount(manager.Upgrade.LevelUpCost.Value - 1);
        _game.Tap(panel.LevelUpButton);
        Assert.Equal((1, LocalizationService.NotEnoughCurrency(CurrencyType.LightBulbs)), (Level(), _banners[^1]));
        Assert.False(panel.LevelUpButton.IsInteractable.Value);

        // With this many bulbs the money no longer limits the level, so what stops the hold below
        // is the rank.
        bulbs.SetAmount(1e9);
        // The text is copied before the tap, as the view changes it in place.
        var productivity = panel.Stats.ProductivityText.Text;
        _game.Tap(panel.LevelUpButton);
        _game.Run(0.1);
        Assert.Equal(("Lv. 2", 2), (panel.LevelText.Text, Level()));
        Assert.NotEqual(productivity, panel.Stats.ProductivityText.Text);

        // The hold starts at level 2 and has to reach 10, so the button must repeat at least eight
        // times within four seconds.
        _game.Hold(panel.LevelUpButton, seconds: 4);
        Assert.Equal(manager.Upgrade.MaxLevel.Value, Level());
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.PromoteManagerForMoreLevels), _banners[^1]);
        // At the limit the button stays on screen and just the cost disappears, so a press can
        // still bring the hint about promoting.
        Assert.True(panel.LevelUpButton.Node.IsActive);
        Assert.False(panel.LevelUpCostText.Node.IsActiveInHierarchy);

        // The detail panel lies over the manager panel, which is still there when it closes.
        _game.Tap(panel.CloseButtons[0]);
        _game.RunUntil(() => !panel.Node.IsActive);
        Assert.True(_game.Shows<ManagerPanelView>());

        _game.Restart();
        Assert.Equal(10, Level());

        // Looks the manager up on each call, so after the restart it reads the loaded manager and
        // not the one captured at the top.
        int Level() => _game.Manager(1).Upgrade.Level.Value;
    }

    [Fact]
    public void A_level_bought_on_the_panel_raises_the_income_of_the_area_where_the_manager_works()
    {
        _game.EnterBank(StageId.Stage_1);
        var manager = _game.Hire(2);
        manager.Assignment.ChangeAssignment(ServiceDesks, 0);
        var before = ServiceRate();
        var productivity = manager.Productivity.Value;
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e6);
        Selection.OpenFor(manager);
        var panel = Open<ManagerDetailPanelView>();
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ManagerWorkingStatus), panel.StatusText.Text);

        _game.Tap(panel.LevelUpButton);

        // The old rate already contains the old productivity, so that is divided out before the
        // new one is applied: a rate of 150 at 1.5 becomes 160 at 1.6.
        Assert.Equal(before * manager.Productivity.Value / productivity, ServiceRate(), 1e-6);
        _game.Restart();
        Assert.Equal(2, _game.Manager(2).Upgrade.Level.Value);
    }

    [Fact]
    public void Promoting_by_taps_takes_the_cards_once_and_the_rank_is_saved()
    {
        // One of the five cards hires the manager, which leaves the four that the panel shows.
        var manager = _game.Hire(1, cards: 5);
        Selection.OpenFor(manager);
        var detail = Open<ManagerDetailPanelView>();
        Assert.Equal("4", detail.Promotion.AmountOfCardsText.Text);
        // The shine is switched on with the passing of game time, so the test runs a little before
        // it looks.
        _game.Run(0.2);
        Assert.True(detail.Promotion.ButtonShine.IsActive);

        _game.Tap(detail.Promotion.PromotionButton);
        var promotion = Open<ManagerPromotionPanelView>();
        Assert.True(promotion.PromoteButton.IsInteractable.Value);
        _game.Tap(promotion.PromoteButton);
        _game.RunUntil(() => !promotion.Node.IsActive);

        // The promotion takes two of the four duplicates. The level stays at 1 while its limit
        // goes from 10 to 20.
        Assert.Equal((2, 2), (manager.Upgrade.Rank.Value, manager.Upgrade.DuplicateAmount.Value));
        Assert.Equal("Lv. 1/20", detail.Promotion.LevelText.Text);
        // Exactly one report is allowed, so a promotion that was booked twice would fail here as
        // well as one that was not booked.
        Assert.Single(_log.Of<EconomyTransactionPayload>(), report => report.Source == "ManagerRankUp");

        _game.Restart();
        Assert.Equal(2, _game.Manager(1).Upgrade.Rank.Value);
    }

    [Fact]
    public void A_second_promotion_on_the_same_slots_or_past_the_top_rank_changes_nothing()
    {
        // A hundred cards leave 99 duplicates, and the first promotion brings them down to 97.
        var manager = _game.Hire(1, cards: 100);
        var model = _game.Get<IManagerPromotionPanelModel>();
        Selection.Select(manager);
        model.OpenPromotionPanel(1);

        Assert.True(model.TryPromote());
        // The slots were filled for the step just taken. Until the panel is opened again they must
        // not pay for another, although plenty of cards are left.
        Assert.False(model.CanPromoteManager());
        Assert.False(model.TryPromote());
        Assert.Equal((2, 97), (manager.Upgrade.Rank.Value, manager.Upgrade.DuplicateAmount.Value));

        // Each pass opens the panel for the next rank and fills the slots that have no manager
        // yet; the others come with one. The assertion on the promotion also ends the loop if a
        // step is refused, so it can't run forever.
        while (manager.Upgrade.Rank.Value < manager.Upgrade.MaxRank)
        {
            model.OpenPromotionPanel(1);
            foreach (var slot in model.Slots.Where(slot => slot.Id.Value is null))
                slot.SelectManager(1);
            Assert.True(model.TryPromote());
        }
        var cards = manager.Upgrade.DuplicateAmount.Value;
        model.OpenPromotionPanel(1);
        // Past the top rank there are no slots, and an empty list must not count as a list whose
        // slots are all filled.
        Assert.Empty(model.Slots);
        Assert.False(model.TryPromote());
        Assert.Equal(
            (manager.Upgrade.MaxRank, cards),
            (manager.Upgrade.Rank.Value, manager.Upgrade.DuplicateAmount.Value)
        );

        _game.Restart();
        Assert.Equal(_game.Manager(1).Upgrade.MaxRank, _game.Manager(1).Upgrade.Rank.Value);
    }

    [Fact]
    public void A_slot_open_to_any_manager_lists_the_owned_ones_and_counts_what_other_slots_took()
    {
        var manager = _game.Hire(1, cards: 5);
        // Raising the rank directly costs no cards, so manager 1 enters the second rank with all
        // four duplicates.
        manager.Upgrade.RankUp();
        // The peer shares the rarity of manager 1, which makes its cards acceptable in the open
        // slot.
        var peer = _game.Get<IManagerCollectionModel>().Managers.First(m => m.Id != 1 && m.Rarity == manager.Rarity);
        _game.Hire(peer.Id, cards: 3);
        Selection.OpenFor(manager);
        _game.Tap(Open<ManagerDetailPanelView>().Promotion.PromotionButton);
        var promotion = Open<ManagerPromotionPanelView>();
        var model = _game.Get<IManagerPromotionPanelModel>();
        var open = model.Slots.Single(slot => !slot.IsFixedId);
        // Manager 1 is listed too: the list holds the owned candidates, whether or not they have
        // enough cards left.
        Assert.Equal([1, peer.Id], model.GetAvailableManagers(open).Select(m => m.Id));
        Assert.False(promotion.PromoteButton.IsInteractable.Value);

        // A slot with a fixed manager can't be tapped, so the first one that can is the open slot.
        var slot = _game.FindAll<ManagerPromotionSlotView>().First(view => view.Button.IsInteractable.Value);
        _game.Tap(slot.Button);
        var candidates = Open<ManagerPromotionManagerSelectionPanelView>();
        _game.Tap(candidates.CloseButtons[0]);
        _game.RunUntil(() => !candidates.Node.IsActive);
        // Closing the selection without a choice must leave the slot empty.
        Assert.Null(open.Id.Value);
        _game.Tap(slot.Button);
        // The result is dropped because the same view is shown again, and `candidates` still
        // refers to it.
        Open<ManagerPromotionManagerSelectionPanelView>();
        var views = candidates.Node.FindAllInChildren<ManagerPromotionSlotView>();

        // Manager 1 pays their own slot first and has too few left; the peer has enough.
        Assert.Equal([false, true], views.Select(view => view.Button.IsInteractable.Value));
        // The views follow the order of the available managers, so the last one is the peer.
        _game.Tap(views.Last().Button);
        _game.RunUntil(() => !candidates.Node.IsActive);
        Assert.Equal(peer.Id, open.Id.Value);
        Assert.True(promotion.PromoteButton.IsInteractable.Value);
    }

    [Fact]
    public void A_manager_not_yet_found_opens_the_locked_panel_and_stays_there_when_drawn()
    {
        var managers = OpenManagerPanelByTap();
        var card = managers.LockedManagerCollectionGrid.Children.Select(child => child.Get<ManagerCardView>()!).First();
        var id = card.Id;
        _game.Tap(card.Button);
        var locked = _game.WaitFor<ManagerLockedDetailPanelView>();
        Assert.Equal(_game.Get<IManagerConfig>().GetName(id), locked.ManagerNameText.Text);

        // Drawing the manager while the locked panel is open must not swap the panel under the
        // player. The detail panel comes with the next request to open that manager.
        _game.Hire(id);
        _game.Run(0.5);
        Assert.True(locked.Node.IsActive);
        Assert.False(_game.Get<IPanelManagementService>().IsPanelOpen(typeof(ManagerDetailPanelView)));

        Selection.OpenFor(id);
        Assert.Equal("Lv. 1", Open<ManagerDetailPanelView>().LevelText.Text);
    }

    private ManagerPanelView OpenManagerPanelByTap()
    {
        // The feature has to be unlocked first, and the short run gives the button that opens the
        // panel time to appear.
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].Unlock();
        _game.Run(0.1);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        return _game.WaitFor<ManagerPanelView>();
    }

    private double ServiceRate()
    {
        // The rate is calculated as the game advances, so a change shows up only after some steps.
        _game.Step(4);
        return _game
            .Get<IRegionIdleCashCalculationModel>()
            .ServiceAreaCalculationModels[RegionId.Region_0]
            .CashPerSecond.Value;
    }

    /// <summary>
    /// Doesn't open anything itself: the caller has already asked for the panel, and 0.6 seconds
    /// let it come up before it is looked for.
    /// </summary>
    private T Open<T>()
        where T : PanelView
    {
        _game.Run(0.6);
        return _game.Find<T>();
    }
}
