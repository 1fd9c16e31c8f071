/*
 * Photographs the area sheet through the states of its upgrade button, first in a new game and
 * then in a later bank. Run keeps one game throughout, so each picture starts from what the one
 * before left. Visit resets progress, cash and area between pictures, and ClearPopups removes
 * whatever panels the progress brought up.
 */
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class AreaSheetChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.SetCash(500);
        Shoot("buttons");
        game.OpenArea(AreaId.VaultRoom);
        Shoot("locked");
        game.Tap(game.UpgradeCard.UpgradeButton);
        // A shorter wait than the usual second catches the rank-up soon after the tap.
        Shoot("rank-up", after: 0.2);
        Visit(AreaId.ServiceArea, BankProgress.HalfBuilt, cash: 50_000);
        Shoot("affordable");
        Visit(AreaId.MarketingOffice, BankProgress.HalfBuilt, cash: 0);
        Shoot("unaffordable");
        Visit(AreaId.MainHall, BankProgress.HalfBuilt, cash: 5000);
        ((IDebugUpgradableModel)game.SelectedComponent.UpgradeModel).SetMaxLevel();
        // Clears what the jump to the top level brings up, while the sheet itself stays open for
        // the picture.
        ClearPopups();
        Shoot("maxed", after: 2);

        game.EnterBank(StageId.Stage_2);
        ClearPopups();
        Shoot("buttons-bank-3");
        Visit(AreaId.VaultRoom, BankProgress.HalfBuilt, cash: 2e9);
        game.Tap(game.Tile(3).SelectButton);
        Shoot("cart");

        // The old sheet is closed before the new one opens, and cash is set after building, so the
        // sheet opens on exactly this amount.
        void Visit(AreaId area, BankProgress progress, double cash)
        {
            game.BuildBank(progress);
            ClearPopups();
            if (game.Shows<AreaUpgradePanelView>())
                game.CloseArea();
            game.SetCash(cash);
            game.OpenArea(area);
        }

        void ClearPopups()
        {
            var panels = game.Get<IPanelManagementService>();
            // A second of play comes before the first count and after each closing, so that a
            // panel which opens late is counted too.
            game.Run(1);
            // An open area sheet may stay: with it and two popups the count is 3, and two closings
            // bring it to the limit of 1. Without a sheet the limit is 0. This relies on popups
            // lying above the sheet.
            while (panels.OpenPanelsCount.Value > (panels.IsPanelOpen(typeof(AreaUpgradePanelView)) ? 1 : 0))
            {
                panels.TryCloseTopMostPanel(skipTransition: true);
                game.Run(1);
            }
        }

        void Shoot(string name, double after = 1)
        {
            game.Run(after);
            gallery.Shoot($"area-{name}");
        }
    }
}
