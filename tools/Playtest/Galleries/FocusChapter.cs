using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Cash;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>
/// How the bank answers a selection, a purchase and a boost, the furthest that the camera goes, and a pinch back in.
/// </summary>
public sealed class FocusChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        var selection = game.Get<ISelectedAreaComponentsModel>();
        var camera = game.Get<IGameCameraController>();

        game.OpenArea(AreaId.ServiceArea);
        Shoot("preview", after: 1);
        RankUp();
        Shoot("rank-up", after: 0.25);
        Shoot("selected", after: 1.5);

        game.CloseArea();
        game.OpenArea(AreaId.VaultRoom);
        RankUp();
        game.Item(GameItemType.PermanentBoost).AddAmount(1);
        game.Run(2);
        game.Get<ICurrencyGainEffectModel>().ShowCurrencyGain(CurrencyType.Cash, 1240, AboveTheSheet());
        Shoot("boosted-vault", after: 0.3);

        selection.SelectComponent(1);
        Shoot("cart", after: 1);

        game.CloseArea();
        camera.FocusOn(new Vector3(500, 0, 0), 1, CameraZoomLevel.Max);
        Shoot("corner", after: 1);

        // Two fingers moved apart to three times their distance show a third as much, about their middle.
        var middle = game.Loop.Screen.SafeArea.Center;
        var (near, far) = (new Vector2(60, 40), new Vector2(180, 120));
        game.Pinch((middle - near, middle + near), (middle - far, middle + far), seconds: 0.5);
        Shoot("pinched", after: 0.5);

        Vector3 AboveTheSheet() =>
            game.Get<CameraRig>().GroundAt(game.Loop.Screen.SafeArea.Center * new Vector2(1, 1.4f));

        void RankUp() => ((IDebugUpgradableModel)selection.Component.Value!.UpgradeModel).ForceRankUp();

        void Shoot(string name, double after)
        {
            game.Run(after);
            gallery.Shoot($"focus-{name}");
        }
    }
}
