/*
 * Drives the manager panel through a running game as a player would: unlock a feature, tap the HUD
 * button, then read what the widgets show. The tests reach the panel through OpenByTap, and
 * compare grid contents through Ids, which turns the cards into manager ids in display order.
 * Hiring and rank-ups go straight to the game's models, so the tests check that the open panel
 * follows them. xUnit creates the class anew for each test, so nothing hired or unlocked in one
 * carries over to the next.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers.Panels;

public sealed class ManagerPanelTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    private IFeatureUnlockModel Feature(FeatureId id) => _game.Get<IFeatureUnlockCollectionModel>()[id];

    private ManagerPanelView OpenByTap()
    {
        // Without this feature the HUD button is there, but a tap on it only explains the lock.
        // The short run lets the unlock take effect before the tap.
        Feature(FeatureId.Managers).Unlock();
        _game.Run(0.1);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        return _game.WaitFor<ManagerPanelView>();
    }

    /// <summary>
    /// Destroyed cards can still be listed among the children, so they are skipped before their ids
    /// are read.
    /// </summary>
    private static List<int> Ids(Widget grid) =>
        [.. grid.Children.Where(card => !card.IsDestroyed).Select(card => card.Get<ManagerCardView>()!.Id)];

    [Fact]
    public void The_hud_button_shows_with_its_feature_and_explains_the_lock_until_managers_unlock()
    {
        Feature(FeatureId.ManagersHud).SetIsUnlocked(false);
        _game.Run(0.1);
        Assert.False(_game.Shows<OpenManagerPanelView>());

        Feature(FeatureId.ManagersHud).Unlock();
        _game.Run(0.5);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        _game.Run(0.5);
        Assert.False(_game.Shows<ManagerPanelView>());
        Assert.True(_game.ShowsText(LocalizationService.ReachReputationLevel(7)));

        var panel = OpenByTap();
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ManagerPanelTitleOverview), panel.PanelTitleText.Text);
    }

    [Fact]
    public void Tapping_an_owned_card_opens_its_detail_panel_and_a_locked_one_the_locked_panel()
    {
        _game.Hire(3);
        var panel = OpenByTap();
        var selection = _game.Get<IManagerSelectionModel>();

        _game.Tap(panel.UnlockedManagerCollectionGrid.Children[0].Get<ManagerCardView>()!.Button);
        Assert.Equal(3, selection.Selected.Value?.Id);
        Assert.True(_game.WaitFor<ManagerDetailPanelView>() is not null);

        // The detail panel is closed first so that it does not cover the locked card tapped next.
        _game.Get<IPanelManagementService>().ClosePanel<ManagerDetailPanelView>(skipTransition: true);
        _game.Run(0.5);
        _game.Tap(panel.LockedManagerCollectionGrid.Children[0].Get<ManagerCardView>()!.Button);
        Assert.Equal(19, selection.Selected.Value?.Id);
        Assert.True(_game.WaitFor<ManagerLockedDetailPanelView>() is not null);
    }

    [Fact]
    public void The_owned_grid_sorts_by_rarity_rank_and_level_and_follows_hiring_within_the_frame()
    {
        foreach (var id in new[] { 2, 1, 11, 3 })
            _game.Hire(id);
        var panel = OpenByTap();
        // Hired as 2, 1, 11, 3 but shown as 11, 1, 2, 3: the order comes from the sort and not
        // from hiring, and equals fall back to ascending id.
        Assert.Equal([11, 1, 2, 3], Ids(panel.UnlockedManagerCollectionGrid));
        Assert.Equal([19, 20, 21, 22, 23, 24, 10], Ids(panel.LockedManagerCollectionGrid)[..7]);

        _game.Hire(3, cards: 3).Upgrade.RankUp();
        _game.Hire(19);
        // One frame is all the grids get to re-sort. Manager 3 passes 1 and 2 through its rank but
        // stays behind 11, and 19 goes to the front.
        _game.Step();
        Assert.Equal([19, 11, 3, 1, 2], Ids(panel.UnlockedManagerCollectionGrid));
        Assert.DoesNotContain(19, Ids(panel.LockedManagerCollectionGrid));

        Assert.True(panel.LockedManagersSection.IsActive);
        // Level 0 marks a manager not yet hired, so this hires the rest and empties the locked
        // grid.
        foreach (var manager in _game.Get<IManagerCollectionModel>().Managers.Where(m => m.Upgrade.Level.Value == 0))
            _game.Hire(manager.Id);
        _game.Step();
        Assert.False(panel.LockedManagersSection.IsActive);
        Assert.Empty(Ids(panel.LockedManagerCollectionGrid));
    }

    [Fact]
    public void Each_opening_starts_on_the_overview()
    {
        var panel = OpenByTap();
        _game.Tap(panel.TabNavigationView.Node.FindAllInChildren<ReactiveButton>()[1]);
        _game.Run(0.3);
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ManagerPanelTitleAssignment), panel.PanelTitleText.Text);
        Assert.True(panel.ManagerAssignmentOverviewContainer.IsActive);
        Assert.False(panel.ManagerCollectionContainer.IsActive);

        _game.Tap(panel.CloseButtons[0]);
        _game.Run(0.5);
        _game.Tap(_game.Find<OpenManagerPanelView>().OpenButton);
        // The returned view is dropped and the checks read the earlier reference, counting on the
        // same view being shown again.
        _game.WaitFor<ManagerPanelView>();
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ManagerPanelTitleOverview), panel.PanelTitleText.Text);
        Assert.True(panel.ManagerCollectionContainer.IsActive);
    }

    [Fact]
    public void The_idle_line_counts_managers_not_duplicates()
    {
        var panel = OpenByTap();
        var line = _game.Find<ManagerIdleCashStatsView>().StatsText;
        var controller = _game.Get<ManagerIdleCashStatsController>();
        Assert.Equal(controller.UpdateStats(0), line.Text);

        _game.Hire(5);
        Assert.Equal(controller.UpdateStats(1), line.Text);
        // Four more cards of manager 5 are duplicates, so the expected count stays 1.
        _game.Hire(5, cards: 4);
        Assert.Equal(controller.UpdateStats(1), line.Text);
        Assert.NotNull(panel);
    }
}
