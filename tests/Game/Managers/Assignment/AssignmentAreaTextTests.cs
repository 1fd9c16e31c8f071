/*
 * Checks the boost text the assignment view shows for the vaults in a freshly started game, with a
 * manager posted there through the model.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers.Assignment;

public sealed class AssignmentAreaTextTests
{
    [Fact]
    public void ABankWithoutAVaultDoorShowsNoBoostForItsVaults()
    {
        using var game = GameHarness.Start();
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersAssignment].Unlock();
        game.SettleReputation(560);
        game.GiveManagerCards(1);
        // The slot is filled first, so the zero can't be put down to an empty post.
        game.Get<IManagerCollectionModel>().GetManager(1).Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
        game.Tap(game.OpenArea(AreaId.VaultRoom).ManagersTab.Button);
        game.Run(0.6);

        var vaults = game.FindAll<ManagerAssignmentAreaView>()
            .Single(view => view.AssignmentArea == ManagerAssignmentArea.Vaults);
        // The pattern is anchored at the end, so the text must finish with exactly +0/s.
        Assert.Matches(@"\+0/s$", vaults.BoostText.PlainText);
    }
}
