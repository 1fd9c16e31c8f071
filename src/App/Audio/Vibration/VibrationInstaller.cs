/*
 * Binds the Android strategy, and the initializer as NonLazy because nothing else asks for it.
 */
namespace CountingHouse.App.Audio.Vibration;

public sealed class VibrationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<AndroidVibrationStrategy>().AsInterfaces();
        Bind<VibrationServiceInitializer>().AsInterfaces().NonLazy();
    }
}
