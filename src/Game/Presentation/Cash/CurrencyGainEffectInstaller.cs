/*
 * Binds a view pool for each kind of currency gain, the model that announces gains and the
 * controller that plays them.
 */
namespace CountingHouse.Game.Presentation.Cash;

public sealed class CurrencyGainEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindViewPool(CurrencyWorldGainEffectView.Template);
        Container.BindViewPool(CurrencyUIGainEffectView.Template);
        Bind<CurrencyGainEffectModel>().AsInterfaces();
        Bind<CurrencyGainEffectController>().AsInterfaces();
    }
}
