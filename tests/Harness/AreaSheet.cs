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

/// <summary>How much of an area's button a player sees.</summary>
public enum ButtonSight
{
    /// <summary>On the screen, and a press anywhere near its middle reaches it.</summary>
    Whole,

    /// <summary>Partly under the HUD or past the screen's edge.</summary>
    Cut,

    /// <summary>Wholly past the screen's edge.</summary>
    Away,
}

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

        /// <summary>Whole when its middle and four points round it, 40% of its width out, are on the screen and reach it.</summary>
        public ButtonSight SightOf(AreaId area)
        {
            var (screen, button) = (game.Loop.Screen.SafeArea, (Widget)game.AreaButton(area).OpenButton.Node);
            var rect = button.ScreenRect;
            var reach = rect.Width * 0.4f;
            Vector2[] points =
            [
                rect.Center,
                rect.Center + new Vector2(-reach, 0),
                rect.Center + new Vector2(reach, 0),
                rect.Center + new Vector2(0, -reach),
                rect.Center + new Vector2(0, reach),
            ];
            if (
                points.All(point =>
                    screen.Contains(point) && PointerSystem.Current.Raycast(point)?.IsUnder(button) == true
                )
            )
                return ButtonSight.Whole;
            var away =
                rect.Right < screen.Left
                || rect.Left > screen.Right
                || rect.Top < screen.Bottom
                || rect.Bottom > screen.Top;
            return away ? ButtonSight.Away : ButtonSight.Cut;
        }

        public void CloseArea()
        {
            game.Tap(game.Find<AreaUpgradePanelView>().CloseButton);
            game.Run(1);
        }
    }
}
