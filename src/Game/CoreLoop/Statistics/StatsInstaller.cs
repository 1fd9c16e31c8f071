using CountingHouse.App.Builds;
using CountingHouse.Game.CoreLoop.Statistics.Panel;

namespace CountingHouse.Game.CoreLoop.Statistics;

/// <summary>The placeholder stats button: a player's build shows no button that leads nowhere.</summary>
public sealed class StatsInstaller : DebugInstaller
{
    protected override void Install()
    {
        Bind<OpenStatsPanelController>();
        BindTemplate(Theme.Readouts.StatsButton).NonLazy();
    }
}
