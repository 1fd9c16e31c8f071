/*
 * Sets up the measuring of game load and bank switches. Context objects raise and lower a flag in
 * the shared context service, and a strategy for each flag listens there. The strategy service is
 * given just these two strategies; the panels' ones are gathered by the Game scope's installer.
 */
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>The game-load and stage-switch contexts, for the whole run.</summary>
public sealed class GamePerformanceServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<PerformanceInstaller>();
        Bind<PerformanceContextService<GamePerformanceContext>>().AsInterfaces();
        // Bound as itself too, because the strategy service below resolves both strategies by
        // their concrete types.
        Bind<GameLoadPerformanceStrategy>().AsInterfacesAndSelf();
        Bind<StageSwitchPerformanceStrategy>().AsInterfacesAndSelf();
        BindMethod(scope => new GamePerformanceStrategyService<GamePerformanceContext>(
                [scope.Resolve<GameLoadPerformanceStrategy>(), scope.Resolve<StageSwitchPerformanceStrategy>()],
                scope.Resolve<IContextTrackingService>(),
                scope.Resolve<IDisposer>()
            ))
            .NonLazy();
        // These two work through subscriptions made in their constructors, so they must be created
        // even if nothing asks for them.
        Bind<GameLoadPerformanceContext>().AsSelf().NonLazy();
        Bind<StageSwitchPerformanceContext>().AsSelf().NonLazy();
    }
}

public sealed class GameLoadPerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractFeaturePerformanceStrategy<GamePerformanceContext>(contexts)
{
    public override GamePerformanceContext PerformanceContext => GamePerformanceContext.GameLoad;
}

public sealed class StageSwitchPerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractFeaturePerformanceStrategy<GamePerformanceContext>(contexts)
{
    public override GamePerformanceContext PerformanceContext => GamePerformanceContext.StageSwitch;
}
