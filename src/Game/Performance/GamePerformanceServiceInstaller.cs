using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>The game-load and stage-switch contexts, for the whole run.</summary>
public sealed class GamePerformanceServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<PerformanceInstaller>();
        Bind<PerformanceContextService<GamePerformanceContext>>().AsInterfaces();
        BindMethod(scope => new GamePerformanceStrategyService<GamePerformanceContext>(
                [Feature(scope, GamePerformanceContext.GameLoad), Feature(scope, GamePerformanceContext.StageSwitch)],
                scope.Resolve<IContextTrackingService>(),
                scope.Resolve<IDisposer>()
            ))
            .NonLazy();
        Bind<GameLoadPerformanceContext>().AsSelf().NonLazy();
        Bind<StageSwitchPerformanceContext>().AsSelf().NonLazy();
    }

    internal static FeaturePerformanceStrategy<GamePerformanceContext> Feature(
        Container scope,
        GamePerformanceContext context
    )
    {
        var strategy = new FeaturePerformanceStrategy<GamePerformanceContext>(
            scope.Resolve<IPerformanceContextService<GamePerformanceContext>>(),
            context
        );
        scope.Resolve<IDisposer>().Add(strategy);
        return strategy;
    }
}
