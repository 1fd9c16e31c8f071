/*
 * Binds the time providers and the timer factory. A time type needs its provider bound here before
 * the factory can create timers for it.
 */
namespace CountingHouse.App.Time.Countdowns;

public sealed class CountdownTimerInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ScaledEngineTimeProvider>().AsInterfaces();
        Bind<UnscaledEngineTimeProvider>().AsInterfaces();
        Bind<RealTimeEngineTimeProvider>().AsInterfaces();
        Bind<VirtualGameTimeProvider>().AsInterfaces();
        Bind<CountdownTimerFactory>().AsInterfaces();
    }
}
