using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers.Assignment;

public sealed class AssignmentPanelTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Probe()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersAssignment].Unlock();
        _game.SettleReputation(1e9);
        _game.GiveManagerCards(1, 3);
        var tabs = _game.Get<ISelectedAreaTabModel>();
        var sheet = _game.OpenArea(AreaId.VaultRoom);
        _game.Tap(sheet.ManagersTab.Button);
        _game.Run(0.6);
        _game.Tap(_game.SlotView(ManagerAssignmentArea.Vaults).Button);
        _game.Run(0.6);
        var first = $"after open: {tabs.Selected.Value} {_game.DescribeScreen()}";
        _game.Tap(_game.Find<ManagerAssignmentPanelView>().CloseButton);
        _game.Run(0.6);
        Assert.Fail(first + $"\n\nafter close: {tabs.Selected.Value} {_game.DescribeScreen()}");
    }
}
