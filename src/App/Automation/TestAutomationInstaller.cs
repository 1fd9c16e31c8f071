using CountingHouse.App.Builds;
using CountingHouse.App.DebugOptions;

namespace CountingHouse.App.Automation;

/// <summary>Debug builds only: the option registry, the panel's list, and the service that carries out the script's calls.</summary>
public sealed class TestAutomationInstaller : DebugInstaller
{
    protected override void Install()
    {
        Install<PocoInstaller>();
        Bind<CheatContainerRegistrar>().AsInterfaces();
        Bind<DebugOptionsPanel>().AsInterfaces();
        Bind<PocoAdapterService>().NonLazy();
    }
}

/// <summary>Debug builds only: the script's calls, and the socket that takes them when one was asked for.</summary>
public sealed class PocoInstaller : DebugInstaller
{
    protected override void Install()
    {
        Bind<PocoManagerAdapter>().AsInterfaces();
        var options = Container.Resolve<EngineLoop>().Local<AutomationOptions>();
        BindInstance(options);
        if (options.SocketPath is not null)
            Bind<AutomationSocket>().AsInterfacesAndSelf().NonLazy();
    }
}
