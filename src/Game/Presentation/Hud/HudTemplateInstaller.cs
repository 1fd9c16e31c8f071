using CountingHouse.Game.Presentation.Hud.Fade;
using CountingHouse.Game.Presentation.Hud.Regions;

namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudTemplateInstaller : Installer
{
    public override void InstallBindings() => BindTemplate(HudLayout.Build).AsInterfacesAndSelf().NonLazy();
}
