/*
 * Binds the HUD to HudLayout.Build, and NonLazy has it built before anything asks for it.
 */
using CountingHouse.Game.Presentation.Hud.Fade;
using CountingHouse.Game.Presentation.Hud.Regions;

namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => BindTemplate(HudLayout.Build).AsInterfacesAndSelf().NonLazy();
}
