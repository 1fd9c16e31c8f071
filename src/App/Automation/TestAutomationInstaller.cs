using CountingHouse.App.Builds;
using CountingHouse.App.DebugOptions;

namespace CountingHouse.App.Automation;

/// <summary>Debug builds only: the option registry, the panel's list, the script's calls, and the socket when one was asked for.</summary>
public sealed class TestAutomationInstaller : DebugInstaller
{
    protected override void Install()
    {
        Bind<CheatContainerRegistrar>().AsInterfaces();
        Bind<DebugOptionsPanel>().AsInterfaces();
        Bind<AutomationAdapter>().AsInterfaces();
        Bind<AutomationService>().NonLazy();
        var options = Container.Resolve<EngineLoop>().Local<AutomationOptions>();
        BindInstance(options);
        if (options.SocketPath is not null)
            Bind<AutomationSocket>().AsInterfacesAndSelf().NonLazy();
    }
}
