/*
 * Binds the trigger bus, the two models that publish to it, the view that flights are drawn in and
 * the icon pool.
 */
namespace CountingHouse.Game.Presentation.Floaters;

public sealed class FloatersParticleEffectGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<FloatersParticlesTriggerBus>().AsInterfaces();
        Bind<CurrencyParticlesEffectModel>().AsInterfaces();
        Bind<ReputationParticlesEffectModel>().AsInterfaces();
        BindTemplate(FloatersParticlesEffectView.Template);
        // The maximum of 200 equals four flights of 50 icons, the most one flight may have.
        Container.BindViewPool(FloatersParticleEffectItemView.Template, initialSize: 100, maxSize: 200);
    }
}
