using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>
/// The panels' contexts, for one Game scope. Its strategy service is handed only the panel strategies, so that a
/// project-wide strategy is never forwarded twice.
/// </summary>
public sealed class GamePerformanceGameInstaller : Installer
{
    private static readonly (Type View, PanelPerformanceContextDto Panel)[] Panels =
    [
        (
            typeof(Ads.Campaign.AdCampaignPanelView),
            new(GamePerformanceContext.AdCampaign, GamePerformanceContext.AdCampaignLoading)
        ),
        (
            typeof(CoreLoop.IdleCash.PopUp.IdleCashPopUpView),
            new(GamePerformanceContext.IdleCash, GamePerformanceContext.IdleCashLoading)
        ),
        (
            typeof(Presentation.AreaUpgrade.AreaUpgradePanelView),
            new(GamePerformanceContext.AreaUpgrade, GamePerformanceContext.AreaUpgradeLoading)
        ),
        (
            typeof(CoreLoop.InstantCash.InstantCashPanelView),
            new(GamePerformanceContext.InstantCash, GamePerformanceContext.InstantCashLoading)
        ),
        (
            typeof(CoreLoop.Reputation.Panel.ReputationPanelView),
            new(GamePerformanceContext.Reputation, GamePerformanceContext.ReputationLoading)
        ),
    ];

    public override void InstallBindings()
    {
        Bind<PerformanceContextService<GamePerformanceContext>>().AsInterfaces();
        BindMethod(scope =>
            {
                var contexts = scope.Resolve<IPerformanceContextService<GamePerformanceContext>>();
                var disposer = scope.Resolve<IDisposer>();
                List<IContextTrackingStrategy<GamePerformanceContext>> strategies = [];
                foreach (var (view, panel) in Panels)
                {
                    var strategy = new PanelPerformanceStrategy(contexts, panel);
                    var watcher = (IDisposable)
                        Activator.CreateInstance(
                            typeof(PanelPerformanceContext<>).MakeGenericType(view),
                            scope.Resolve<App.Panels.IPanelManagementService>(),
                            scope.Resolve<IEngineWrapper>(),
                            contexts,
                            panel
                        )!;
                    disposer.Add(strategy);
                    disposer.Add(watcher);
                    strategies.Add(strategy);
                }
                return new GamePerformanceStrategyService<GamePerformanceContext>(
                    strategies,
                    scope.Resolve<IContextTrackingService>(),
                    disposer
                );
            })
            .NonLazy();
    }
}
