/*
 * Plays through assigning managers to posts on screen: the area sheets, the roster's tab, the
 * manager list and the question asked before a move. The tests start from a half-built bank with
 * both manager features unlocked; those on screen then set the reputation that opens slots and
 * hand out cards as needed. Small helpers open a sheet and read back the areas, offered managers,
 * slot contents and posts. Short runs of the game between taps and checks let the panels catch up.
 */
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers.Assignment;

/// <summary>In the first bank every area has one slot: the vaults' opens at level 6, the carts' at 7.</summary>
public sealed class AssignmentPanelTests : IDisposable
{
    /// <summary>
    /// With this much reputation the vaults' slot is open and the carts' is still locked.
    /// </summary>
    private const double Level6 = 560;
    private const double Level7 = 950;
    private const ManagerAssignmentArea Vaults = ManagerAssignmentArea.Vaults;
    private const ManagerAssignmentArea Carts = ManagerAssignmentArea.Transporters;

    private readonly GameHarness _game = GameHarness.Start().BuildBank(BankProgress.HalfBuilt);

    public AssignmentPanelTests()
    {
        foreach (var feature in (FeatureId[])[FeatureId.Managers, FeatureId.ManagersAssignment])
            _game.Get<IFeatureUnlockCollectionModel>()[feature].Unlock();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AManagerTappedIntoAnEmptySlotWorksAtOnceAndAfterARestart()
    {
        // The carts hold this bank's income back, so a manager there lifts it.
        _game.SettleReputation(Level7);
        _game.GiveManagerCards(1);
        var cartSpeed = _game.Get<IStatisticsPanelValueModel>().BottleneckValues[
            StatisticsBottleneckType.TransporterCashPerSecond
        ];
        // The recording opens with the income before the manager is posted, so income[0] is the
        // baseline for the last entry.
        var income = _game.Get<IRegionIdleCashCalculationModel>().GetIdleCashPerSecond(RegionId.Region_0).Record();
        var before = cartSpeed.Value;
        OpenManagersTab(AreaId.VaultRoom);
        var productivity = AreaView(Carts).ProductivityText;
        var idle = productivity.PlainText;
        // The open, empty slot carries a notification while a manager is there to fill it; it must
        // go once the slot is taken.
        Assert.True(_game.SlotView(Carts).NotificationParent.IsActiveInHierarchy);

        _game.TapSlot(Carts);
        _game.TapOffered(1);

        Assert.False(_game.Shows<ManagerAssignmentPanelView>());
        Assert.False(_game.Shows<ManagerReassignmentPanelView>());
        Assert.Equal((Carts, 0), Post(1));
        Assert.Equal(1, _game.SlotView(Carts).Card.Id);
        Assert.False(_game.SlotView(Carts).NotificationParent.IsActiveInHierarchy);
        // A short run lets the new productivity reach the text, the cart speed and the income
        // before they are compared.
        _game.Run(0.1);
        Assert.NotEqual(idle, productivity.PlainText);
        Assert.True(cartSpeed.Value > before, $"{cartSpeed.Value} after {before}");
        Assert.True(income[^1] > income[0], $"{income[^1]} after {income[0]}");

        _game.Restart();
        Assert.Equal((Carts, 0), Post(1));
        // After loading, the slot must hold the very manager object of the collection, not an
        // equal copy.
        Assert.Same(_game.Get<IManagerCollectionModel>().GetManager(1), Slot(Carts).AssignedManager.Value);
    }

    [Fact]
    public void TheRostersAssignmentTabHoldsEveryPostAndAssignsLikeTheSheet()
    {
        _game.SettleReputation(Level6);
        _game.GiveManagerCards(1);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        var roster = _game.WaitFor<ManagerPanelView>();
        // The assignment tab is the second button found, so this index depends on the order of the
        // roster's tabs.
        _game.Tap(roster.TabNavigationView.Node.FindAllInChildren<ReactiveButton>()[1]);
        _game.Run(0.5);
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest member, and the remaining
        // areas must be listed in that order.
        Assert.Equal(
            Enum.GetValues<ManagerAssignmentArea>().Skip(1),
            _game.FindAll<ManagerAssignmentAreaView>().Select(view => view.AssignmentArea)
        );
        Assert.Empty(_game.LayoutFaults(roster.Node));

        _game.TapSlot(Vaults);
        _game.TapOffered(1);
        Assert.Equal((Vaults, 0), Post(1));
        // Assigning from here must leave the roster itself open.
        Assert.True(_game.Shows<ManagerPanelView>());
        Assert.Equal(1, _game.SlotView(Vaults).Card.Id);
    }

    [Fact]
    public void ALockedSlotNamesItsLevelAndOpensWhenReputationReachesIt()
    {
        _game.SettleReputation(Level6);
        _game.GiveManagerCards(1);
        OpenManagersTab(AreaId.VaultRoom);
        var carts = _game.SlotView(Carts);
        Assert.True(carts.LockedParent.IsActiveInHierarchy);

        _game.TapSlot(Carts);
        // Tapping a locked slot gives this hint in place of the manager list.
        Assert.True(_game.ShowsText("Reach reputation level 7"));
        Assert.False(_game.Shows<ManagerAssignmentPanelView>());

        _game.Currency(CurrencyType.Reputation).SetAmount(Level7);
        _game.Run(0.1);
        // The view that was locked must itself open up; a rebuilt one would fail Assert.Same.
        Assert.Same(carts, _game.SlotView(Carts));
        Assert.False(carts.LockedParent.IsActiveInHierarchy);
        Assert.True(carts.NotificationParent.IsActiveInHierarchy);
    }

    [Fact]
    public void MovingAManagerAsksFirstAndAClosedQuestionChangesNothing()
    {
        _game.SettleReputation(Level7);
        _game.GiveManagerCards(1, 3);
        // Posted through the model and not by taps, so the test begins with a manager who is
        // already at work elsewhere.
        _game.Get<IManagerCollectionModel>().GetManager(1).Assignment.ChangeAssignment(Vaults, 0);
        OpenManagersTab(AreaId.VaultRoom);

        _game.TapSlot(Carts);
        // Manager 1 is offered although already posted in the vaults, and that existing post is
        // what raises the question.
        Assert.Equal([1, 3], Offered());
        _game.TapOffered(1);
        var question = _game.Find<ManagerReassignmentPanelView>();
        Assert.True(_game.ShowsText("Move this manager to Cash Carts?"));
        Assert.Equal(("Vaults", true), (question.CurrentAreaName.Text, question.EmptySlotDisplay.IsActiveInHierarchy));
        _game.Tap(question.CloseButton);
        _game.Run(0.5);
        // Closing the question goes back to the list beneath it, so the same card can be tapped
        // again.
        Assert.True(_game.Shows<ManagerAssignmentPanelView>());
        Assert.Equal((Vaults, 0), Post(1));

        _game.TapOffered(1);
        _game.Tap(_game.Find<ManagerReassignmentPanelView>().ConfirmButton);
        _game.Run(0.5);
        Assert.False(_game.Shows<ManagerAssignmentPanelView>());
        Assert.Equal((Carts, 0), Post(1));
        // A move must also clear the slot left behind, or one manager would fill two.
        Assert.Null(Slot(Vaults).AssignedManager.Value);

        // Into a taken slot: its manager is listed first, and the move leaves it free.
        _game.TapSlot(Carts);
        Assert.Equal([1, 3], Offered());
        Assert.True(_game.OfferedCard(1).AssignedBadge.IsActiveInHierarchy);
        _game.TapOffered(3);
        question = _game.Find<ManagerReassignmentPanelView>();
        Assert.Equal(1, question.CurrentlyAssignedCard.Id);
        // The slot is taken and manager 3 comes from no post, so both the empty-slot sign and the
        // area moved from stay hidden.
        Assert.False(question.EmptySlotDisplay.IsActiveInHierarchy);
        Assert.False(question.CurrentArea.IsActiveInHierarchy);
        _game.Tap(question.ConfirmButton);
        _game.Run(0.5);
        // The displaced manager ends up without a post and isn't swapped into another one.
        Assert.Equal((ManagerAssignmentArea.None, 0), Post(1));
        Assert.Equal((Carts, 0), Post(3));

        _game.TapSlot(Carts);
        Assert.Equal([3, 1], Offered());
        // Picking the manager who already holds the slot closes the list without a question and
        // changes nothing.
        _game.TapOffered(3);
        Assert.False(_game.Shows<ManagerAssignmentPanelView>());
        Assert.False(_game.Shows<ManagerReassignmentPanelView>());
        Assert.Equal((Carts, 0), Post(3));
    }

    [Fact]
    public void ThePanelHoldsEveryOwnedManagerOfTheSpecialityOrSaysThereIsNone()
    {
        _game.SettleReputation(Level6);
        OpenManagersTab(AreaId.VaultRoom);
        _game.TapSlot(Vaults);
        // No cards have been handed out yet, so the list is empty and the message takes its place.
        Assert.Empty(Offered());
        Assert.True(_game.Find<ManagerAssignmentPanelView>().NoManagersMessage.IsActiveInHierarchy);
        Assert.True(_game.ShowsText("manager is free for this post"));
        _game.Tap(_game.Find<ManagerAssignmentPanelView>().CloseButton);
        _game.Run(0.5);

        var data = _game.Get<IManagerData>();
        var operations = data.Managers.Where(id => data.GetSpeciality(id) == ManagerSpeciality.Operations).ToArray();
        _game.GiveManagerCards(operations);
        _game.Currency(CurrencyType.LightBulbs).SetAmount(1e9);
        // Gives one manager a different level from the rest, so that the ranking has something to
        // sort. The light bulbs set just before pay for it.
        Assert.True(_game.Get<IManagerCollectionModel>().GetManager(operations[^1]).Upgrade.TryLevelUp());
        _game.TapSlot(Vaults);
        var shown = Offered();
        Assert.Equal(operations, shown.Order());

        // The most productive first; equals keep the collection's order.
        var ranked = shown.Select(id => (-_game.Get<IManagerCollectionModel>().GetManager(id).Productivity.Value, id));
        // Productivity is negated, so an ascending sort puts the highest first, and the id settles
        // ties.
        Assert.Equal(ranked.Order(), ranked);
        var panel = _game.Find<ManagerAssignmentPanelView>();
        Assert.False(panel.NoManagersMessage.IsActiveInHierarchy);
        Assert.Empty(_game.LayoutFaults(panel.Node));
    }

    [Fact]
    public void TheCardCountFollowsTheLargestSpecialityOfTheTable()
    {
        var table = ContentFile.Load<ManagerTable>(ManagerTable.Path);
        var largest = table.Managers.CountBy(row => row.Speciality).Max(group => group.Value);
        // The extra row is an Accountancy manager, so the expected growth by one holds only while
        // that speciality is among the largest in the table.
        var grown = table with
        {
            Managers = [.. table.Managers, new(99, ManagerRarity.Rare, ManagerSpeciality.Accountancy)],
        };

        Assert.Equal(largest, ManagerAssignmentScreensInstaller.CardsNeeded(table.Import()));
        Assert.Equal(largest + 1, ManagerAssignmentScreensInstaller.CardsNeeded(grown.Import()));
    }

    [Theory]
    [InlineData(AreaId.VaultRoom, new[] { Vaults, Carts })]
    [InlineData(AreaId.ServiceArea, new[] { ManagerAssignmentArea.ServiceDesks })]
    [InlineData(AreaId.MainHall, new[] { ManagerAssignmentArea.MainHall })]
    public void TheSheetShowsOnlyTheAreasThatBoostIt(AreaId area, ManagerAssignmentArea[] shown)
    {
        _game.SettleReputation(Level7);
        _game.GiveManagerCards(1, 2, 4);
        var sheet = OpenManagersTab(area);
        // The comparison is ordered: the vault sheet must list the vaults before the carts, and
        // nothing else.
        Assert.Equal(shown, _game.FindAll<ManagerAssignmentAreaView>().Select(view => view.AssignmentArea));
        Assert.Empty(_game.LayoutFaults(sheet.Node));
    }

    /// <summary>
    /// Opens an area's sheet at its managers tab. The run at the end gives the tab time to change
    /// before callers look for its views.
    /// </summary>
    private AreaUpgradePanelView OpenManagersTab(AreaId area)
    {
        var sheet = _game.OpenArea(area);
        _game.Tap(sheet.ManagersTab.Button);
        _game.Run(0.6);
        return sheet;
    }

    /// <summary>
    /// Throws unless exactly one view for the area is found, so a panel that shows it must be open.
    /// </summary>
    private ManagerAssignmentAreaView AreaView(ManagerAssignmentArea area) =>
        _game.FindAll<ManagerAssignmentAreaView>().Single(view => view.AssignmentArea == area);

    /// <summary>
    /// Keeps the order in which the cards are found, which the tests compare with the expected
    /// ranking.
    /// </summary>
    private List<int> Offered() => [.. _game.FindAll<ManagerAssignmentCardView>().Select(card => card.Card.Id)];

    private IManagerAssignmentSlotModel Slot(ManagerAssignmentArea area) =>
        _game.Get<IManagerAssignmentAreaCollectionModel>().GetAreaAssignmentModel(area).GetSlotModel(0);

    /// <summary>
    /// Looks the manager up at each call, so it also works after a restart. A manager without a
    /// post reads as (None, 0).
    /// </summary>
    private (ManagerAssignmentArea, int) Post(int managerId)
    {
        var assignment = _game.Get<IManagerCollectionModel>().GetManager(managerId).Assignment;
        return (assignment.Area, assignment.SlotId);
    }
}
