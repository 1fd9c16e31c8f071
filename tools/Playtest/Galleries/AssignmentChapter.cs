/*
 * Photographs how managers are assigned to slots, from the area sheet, from the list for a slot
 * and from the manager panel. Run seats two managers directly through the model, then does the
 * rest by taps in one game. The order matters: the seats given at the start decide which question
 * each later tap brings up. CloseBoth returns from a question to the sheet, and Shoot waits for
 * the screen to settle.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Managers at their posts: the area sheet's tab, the list for a slot, and the question before a move.</summary>
public sealed class AssignmentChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start().EnterBank(StageId.Stage_2).BuildBank(BankProgress.HalfBuilt);
        foreach (var feature in (FeatureId[])[FeatureId.Managers, FeatureId.ManagersAssignment])
            game.Get<IFeatureUnlockCollectionModel>()[feature].Unlock();
        game.SettleReputation(1000);
        game.GiveManagerCards(1, 3, 8, 11, 14);
        var managers = game.Get<IManagerCollectionModel>();
        // Managers 1 and 3 take the first vault slot and the first transporter slot; the two
        // questions below depend on these seats.
        managers.GetManager(1).Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
        managers.GetManager(3).Assignment.ChangeAssignment(ManagerAssignmentArea.Transporters, 0);

        var sheet = game.OpenArea(AreaId.VaultRoom);
        game.Tap(sheet.ManagersTab.Button);
        Shoot("sheet-tab-locked");
        game.CloseArea();
        // The tab was photographed at a reputation of 1000; the sheet is closed and opened again
        // to show it at a far higher one.
        game.SettleReputation(1e9);
        sheet = game.OpenArea(AreaId.VaultRoom);
        game.Tap(sheet.ManagersTab.Button);
        Shoot("sheet-tab");

        game.TapSlot(ManagerAssignmentArea.Vaults, 0);
        Shoot("panel");
        // Manager 3 sits with the transporters and manager 1 holds this vault slot, so the
        // question concerns a slot already taken.
        game.TapOffered(3);
        Shoot("reassign-taken");
        CloseBoth();

        game.TapSlot(ManagerAssignmentArea.Transporters, 1);
        // Manager 1 comes from the vaults, and nobody was seated in this second transporter slot,
        // so the question concerns an empty one.
        game.TapOffered(1);
        Shoot("reassign-empty");
        CloseBoth();

        game.TapSlot(ManagerAssignmentArea.Vaults, 1);
        Shoot("panel-none");
        // No manager was tapped here, so the list is closed by itself; CloseBoth would look for a
        // question that is not open.
        game.Tap(game.Find<ManagerAssignmentPanelView>().CloseButton);
        game.Run(0.5);
        game.CloseArea();

        game.Tap(game.Find<OpenManagerPanelView>().OpenButton);
        var roster = game.WaitFor<ManagerPanelView>();
        // Index 1 is the second button found under the tab navigation, so this depends on the
        // order of the tabs.
        game.Tap(roster.TabNavigationView.Node.FindAllInChildren<ReactiveButton>()[1]);
        Shoot("roster-tab");
        // Scrolls until the third main hall slot is in view, for the picture of the lower part.
        roster.Scroll.Reveal((Widget)game.SlotView(ManagerAssignmentArea.MainHall, 2).Node);
        Shoot("roster-tab-end");

        void CloseBoth()
        {
            // The question is closed first, as it was opened from the list; the half second after
            // each tap lets the panel go.
            game.Tap(game.Find<ManagerReassignmentPanelView>().CloseButton);
            game.Run(0.5);
            game.Tap(game.Find<ManagerAssignmentPanelView>().CloseButton);
            game.Run(0.5);
        }

        void Shoot(string name)
        {
            game.Run(0.6);
            gallery.Shoot($"assignment-{name}");
        }
    }
}
