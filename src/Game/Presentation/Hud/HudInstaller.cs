/*
 * Registers the controllers, colours and fade model behind the HUD's views.
 */
using CountingHouse.Game.Presentation.Hud.Fade;
using CountingHouse.Game.Presentation.Hud.Regions;

namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<HudController>().AsInterfacesAndSelf();
        Bind<FadeHudController>();
        // Bound by its interfaces only, so callers choose between IFadeHudProvider for watching
        // and IFadeHudModifier for changing.
        Bind<FadeHudModel>().AsInterfaces();
        BindInstance(new RegionSelectionHudConfig(LockedColor: Tone.Disabled.Color, UnlockedColor: Palette.Sky));
        Bind<RegionSelectionController>();
        Bind<RegionSelectionItemController.Factory>();
    }
}
