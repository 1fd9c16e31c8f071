/*
 * Places the screen's own locations and binds the location registry and the model and controller
 * that turn bus requests into flying icons.
 */
namespace CountingHouse.Game.Presentation.Floaters;

public sealed class FloatersParticleEffectLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Place(FloatersParticleRegistrationView.ScreenLocations);
        Bind<FloatersParticleLocationsModel>().AsInterfaces();
        Bind<FloatersParticlesEffectModel>().AsInterfaces();
        Bind<FloatersParticlesEffectController>().AsInterfaces();
    }
}
