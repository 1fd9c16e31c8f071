/*
 * Binds the upgrade smoke: the model by its interfaces, the controller also by its class, which
 * the view's Inject asks for.
 */
using CountingHouse.Game.Economy.Boosts.Looks;

namespace CountingHouse.Game.Presentation.Effects;

public sealed class ComponentUpgradeEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ComponentUpgradeEffectModel>().AsInterfaces();
        Bind<ComponentUpgradeEffectController>().AsInterfacesAndSelf().Transient();
        Place(ComponentUpgradeEffectView.Template);
    }
}
