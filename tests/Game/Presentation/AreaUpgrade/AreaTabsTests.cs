/*
 * Tests the two tabs of the area sheet: the lock on the managers tab, the switch between upgrades
 * and managers, and the dot that calls for attention. The sheet is laid out with a plain text body
 * in place of the managers content, so finding that text on screen tells that the managers tab is
 * showing.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Theme;
using CountingHouse.Game.Theme.Panels;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.Presentation.AreaUpgrade;

public sealed class AreaTabsTests : IDisposable
{
    private const string Slots = "The slots";
    private const int Accountant = 2;

    private readonly GameHarness _game = GameHarness.Start(scope =>
    {
        // Only scopes whose name starts with "Level" are changed. The existing view factory is
        // unbound first, so that the layout with the text body replaces it.
        if (!scope.Name.StartsWith("Level"))
            return;
        scope.Unbind<IViewFactory<AreaUpgradePanelView>>();
        scope.BindPanelView<AreaUpgradePanelView>(view => AreaUpgradePanelView.Layout(view, Pieces.Body(Slots)));
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheManagersTabExplainsItsLockThenOpensAndIsLeftOnClosing()
    {
        var sheet = _game.OpenArea(AreaId.ServiceArea);
        TapAndWait(sheet.ManagersTab);
        Assert.True(_game.ShowsText("Reach reputation level 6"));
        Assert.Equal((true, false), Shown());

        Unlock();
        _game.Tap(sheet.ManagersTab.Button);
        // Three tab changes follow each other with no time to finish between them, and the last
        // one tapped must win.
        _game.Tap(sheet.UpgradesTab.Button);
        TapAndWait(sheet.ManagersTab);
        Assert.Equal((false, true), Shown());

        _game.CloseArea();
        _game.OpenArea(AreaId.ServiceArea);
        Assert.Equal((true, false), Shown());
        Assert.Empty(_game.LayoutFaults(sheet.Node));

        (bool, bool) Shown() => (_game.Shows<SelectedComponentSectionView>(), _game.ShowsText(Slots));
    }

    [Fact]
    public void TheDotMeansThatAnIdleManagerSuitsAFreeSlot()
    {
        Unlock();
        _game.Currency(CurrencyType.Reputation).SetAmount(1e9);
        _game.Run(0.5);
        _game.Get<IPanelManagementService>().CloseAllPanels();
        var sheet = _game.OpenArea(AreaId.ServiceArea);
        Assert.False(ShowsDot());

        var accountant = _game.Hire(Accountant);
        Assert.True(ShowsDot());
        TapAndWait(sheet.ManagersTab);
        // The manager is still idle, but the dot hides while its own tab is open and returns on
        // leaving it.
        Assert.False(ShowsDot());
        TapAndWait(sheet.UpgradesTab);
        Assert.True(ShowsDot());

        // With the accountant placed in a slot no idle manager is left to suggest, so the dot
        // goes.
        accountant.Assignment.ChangeAssignment(ManagerAssignmentArea.ServiceDesks, 0);
        Assert.False(ShowsDot());

        bool ShowsDot() => sheet.ManagersTab.Button.Node.FindAllInChildren<Label>().Any(label => label.Text == "!");
    }

    private void Unlock() => _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersAssignment].Unlock();

    private void TapAndWait(TabButton tab)
    {
        _game.Tap(tab.Button);
        _game.Run(0.6);
    }
}
