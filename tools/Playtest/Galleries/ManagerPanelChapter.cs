/*
 * Takes one game through the managers' feature and saves a picture at each stage: the locked
 * screen, the unlocked screen, the panel at two scroll positions, its second tab, and last a sheet
 * of portraits. Run drives the game and calls Portraits at the end. The shots share one game, so
 * each shows what the steps before it left behind, and moving a step changes the later pictures.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The managers' button, the roster's two tabs and every portrait.</summary>
public sealed class ManagerPanelChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Run(0.5);
        gallery.Shoot("manager-hud-locked");

        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].Unlock();
        game.Item(GameItemType.ManagerCard, 1).AddAmount(1);
        game.Item(GameItemType.ManagerCard, 4).AddAmount(12);
        game.Item(GameItemType.ManagerCard, 12).AddAmount(1);
        game.Item(GameItemType.ManagerCard, 19).AddAmount(1);
        game.Item(GameItemType.ManagerCard, 21).AddAmount(1);
        var managers = game.Get<IManagerCollectionModel>();
        managers.GetManager(12).Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
        // The balance is set to exactly what manager 1's next level costs, so that one upgrade is
        // affordable with nothing to spare.
        game.Currency(CurrencyType.LightBulbs).SetAmount(managers.GetManager(1).Upgrade.LevelUpCost.Value);
        game.Run(0.5);
        gallery.Shoot("manager-hud");

        game.Tap(game.Find<OpenManagerPanelView>().OpenButton);
        game.Run(0.6);
        gallery.Shoot("manager-panel-overview");

        var panel = game.Find<ManagerPanelView>();
        // Scrolls to the last card of the locked grid, so at least one manager must still be
        // without a card here; the index throws on an empty grid.
        panel.Scroll.Reveal((Widget)panel.LockedManagerCollectionGrid.Children[^1]);
        game.Run(0.6);
        gallery.Shoot("manager-panel-overview-locked");

        // The second button found below the tab bar, so this relies on the order in which the tabs
        // are built.
        game.Tap(game.Find<ManagerPanelView>().TabNavigationView.Node.FindAllInChildren<ReactiveButton>()[1]);
        game.Run(0.6);
        gallery.Shoot("manager-panel-assignment");

        Portraits(game);
        game.Run(0.5);
        gallery.Shoot("manager-portraits");
    }

    private static void Portraits(GameHarness game)
    {
        var config = game.Get<IManagerConfig>();
        var ids = game.Get<IManagerCollectionModel>().Managers.Select(manager => manager.Id);
        var faces = ids.Select(id =>
            Column(
                    Portrait(config.GetVisualSetting(id).ManagerSprite, 112),
                    Text(config.GetName(id), TextStyle.SmallLabel with { Wraps = false })
                )
                .Spaced(2)
        );
        // The stretched cream image comes before the grid, so it lies behind the faces and hides
        // the panel that is still open below.
        game.Root.AddChild(
            ScreenLayer(
                Layers.Dialog,
                new Widget().Stretched().With(new Image { Color = Palette.Cream }),
                Grid(4, faces).Spaced(4).Docked(Pin.Top, 16, -8)
            )
        );
    }
}
