using CountingHouse.App.Builds;
using CountingHouse.Game.CoreLoop.Statistics.Panel;

namespace CountingHouse.Game.CoreLoop.Statistics;

/// <summary>The placeholder stats button's controller, in every build; only a debug build's HUD places the button.</summary>
public sealed class StatsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<OpenStatsPanelController>();
        if (!Container.IsValidating && Container.Resolve<IBuildInfoProvider>().IsDebugBuild)
            BindTemplate(Theme.Readouts.StatsButton).NonLazy();
    }
}
