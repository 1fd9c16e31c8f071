/*
 * Binds the idle light bulb model to its interfaces and joins the panel's controller, view and
 * template.
 */
namespace CountingHouse.Game.BusinessMode.LightBulbs;

public sealed class IdleLightBulbCalculationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IdleLightBulbsModel>().AsInterfaces();
        Container.BindPanel<IdleLightBulbsPanelController, IdleLightBulbsPanelView>(IdleLightBulbsPanelView.Template);
    }
}
