/*
 * Follows one game through its income screens and saves a picture of each: statistics at three
 * stages of building, the welcome after an absence, the instant bonus and a debug build's
 * formulas. The game is restarted twice on the way, first to let time pass and then to become a
 * development build, and the bank built at the start carries the later steps.
 */
using CountingHouse.Game.CoreLoop.IdleCash.Validation;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The statistics, the return after an absence and the VIP's offer, the instant bonus.</summary>
public sealed class IncomePanelsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        ShootStatistics("locked");
        game.BuildBank(BankProgress.HalfBuilt);
        ShootStatistics("severe");
        game.BuildBank(BankProgress.Complete);
        ShootStatistics("maxed");

        // The argument is the time the player stays away, here 85 minutes, which the welcome-back
        // panel answers.
        game.Restart(TimeSpan.FromMinutes(85));
        Shoot("welcome-back", after: 4.5);
        Panels().CloseAllPanels();

        // The bonus becomes available in its own time, so the game runs until the model reports it
        // instead of for a fixed delay.
        game.RunUntil(() => game.Get<IInstantCashModel>().IsAvailable.Value, 600);
        Shoot("instant-bonus-bubble", after: 2);
        Panels().OpenPanel<InstantCashPanelView>();
        Shoot("instant-bonus-panel", after: 0.5);

        // The flag is set before the restart, so the game starts up with it.
        game.Platform.IsDevelopmentBuild = true;
        game.Restart();
        Panels().CloseAllPanels();
        // A debug build's readouts: the frame rate at the bottom left, the stats button at the bottom right.
        Shoot("debug-build-corners", after: 1);
        Panels().OpenPanel<IdleCashValidationDebugPanelView>();
        game.Run(0.5);
        // The second section is the one opened, so the panel must hold at least two.
        game.Tap(game.FindAll<IdleCashDebugSectionView>()[1].Toggle.Button);
        game.Tap("Update");
        Shoot("formulas", after: 0.5);

        // Looked up on each call and not kept in a variable, because a service fetched before a
        // restart could belong to the game that has ended.
        IPanelManagementService Panels() => game.Get<IPanelManagementService>();

        void ShootStatistics(string name)
        {
            game.Run(0.5);
            Panels().CloseAllPanels();
            game.Run(0.5);
            Panels().OpenPanel<StatisticsPanelView>();
            Shoot($"statistics-{name}", after: 0.5);
            Panels().CloseAllPanels();
        }

        void Shoot(string name, double after)
        {
            game.Run(after);
            gallery.Shoot("income-" + name);
        }
    }
}
