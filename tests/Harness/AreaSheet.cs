using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Harness;

/// <summary>Upgrading by hand.</summary>
public static class AreaSheet
{
    extension(GameHarness game)
    {
        public SelectedComponentSectionView UpgradeCard => game.Find<SelectedComponentSectionView>();

        public IComponentModel SelectedComponent =>
            game.Get<ISelectedAreaComponentsModel>().Component.Value
            ?? throw new InvalidOperationException("No component is selected.");

        public void SetCash(double amount) => game.Currency(CurrencyType.Cash).SetAmount(amount);

        public OpenAreaUpgradesView AreaButton(AreaId area) =>
            game.FindAll<OpenAreaUpgradesView>().Single(button => button.AreaId == area);

        public ComponentSectionItemView Tile(int componentId) =>
            game.FindAll<ComponentSectionItemView>().Single(tile => tile.ComponentId == componentId);

        /// <summary>Taps the area's button, moving the camera first if it is out of reach.</summary>
        public AreaUpgradePanelView OpenArea(AreaId area)
        {
            var button = game.AreaButton(area).OpenButton;
            if (!game.CanTap(button.Node))
            {
                var camera = game.Get<IGameCameraController>();
                camera.FocusOn(game.AreaButton(area).Node.Position, 0.8f, camera.CurrentZoom);
                game.Run(1);
            }
            game.Tap(button);
            game.Run(0.3);
            return game.Find<AreaUpgradePanelView>();
        }

        public void CloseArea()
        {
            game.Tap(game.Find<AreaUpgradePanelView>().CloseButton);
            game.Run(1);
        }
    }
}
