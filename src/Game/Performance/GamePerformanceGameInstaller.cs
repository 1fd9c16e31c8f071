/*
 * Measures the loading and open phases of five panels within a Game scope. For each entry in
 * Panels it makes a watcher, which turns a panel's openings and closings into context changes, and
 * a strategy, which listens to those changes. Both share the scope's context service, which is
 * their only link. The strategies then go to one strategy service, and the scope's disposer ends
 * strategies and watchers alike.
 */
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>
/// The panels' contexts, for one Game scope. Its strategy service is handed only the panel strategies, so that a
/// project-wide strategy is never forwarded twice.
/// </summary>
public sealed class GamePerformanceGameInstaller : Installer
{
    /// <summary>
    /// Pairs a panel's view type, fixed by the generic Watch method, with its open and loading
    /// contexts. To measure another panel, add its two contexts to the enum, sort them in
    /// IsLoadingEvent and add an entry here.
    /// </summary>
    private static readonly (Watcher Watch, PanelPerformanceContextDto Panel)[] Panels =
    [
        (
            Watch<Ads.Campaign.AdCampaignPanelView>,
            new(GamePerformanceContext.AdCampaign, GamePerformanceContext.AdCampaignLoading)
        ),
        (
            Watch<CoreLoop.IdleCash.PopUp.IdleCashPopUpView>,
            new(GamePerformanceContext.IdleCash, GamePerformanceContext.IdleCashLoading)
        ),
        (
            Watch<Presentation.AreaUpgrade.AreaUpgradePanelView>,
            new(GamePerformanceContext.AreaUpgrade, GamePerformanceContext.AreaUpgradeLoading)
        ),
        (
            Watch<CoreLoop.InstantCash.InstantCashPanelView>,
            new(GamePerformanceContext.InstantCash, GamePerformanceContext.InstantCashLoading)
        ),
        (
            Watch<CoreLoop.Reputation.Panel.ReputationPanelView>,
            new(GamePerformanceContext.Reputation, GamePerformanceContext.ReputationLoading)
        ),
    ];

    public override void InstallBindings()
    {
        // Watchers write to this service and strategies read from it, so both must resolve the
        // same instance.
        Bind<PerformanceContextService<GamePerformanceContext>>().AsInterfaces();
        // NonLazy runs this without waiting for a consumer to ask for the service; until it runs,
        // no panel is being watched.
        BindMethod(scope =>
            {
                var contexts = scope.Resolve<IPerformanceContextService<GamePerformanceContext>>();
                var disposer = scope.Resolve<IDisposer>();
                List<IContextTrackingStrategy<GamePerformanceContext>> strategies = [];
                foreach (var (watch, panel) in Panels)
                {
                    // The strategy subscribes in its constructor, so making it before the watcher
                    // means it is already listening when the first context is set.
                    var strategy = new PanelPerformanceStrategy(contexts, panel);
                    var watcher = watch(
                        scope.Resolve<App.Panels.IPanelManagementService>(),
                        scope.Resolve<IEngineWrapper>(),
                        contexts,
                        panel
                    );
                    // Strategy and watcher both hold subscriptions, so each is handed over to be
                    // released with the scope.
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

    /// <summary>
    /// Hides the view type, so that watchers for different panels fit in one array.
    /// </summary>
    private delegate IDisposable Watcher(
        App.Panels.IPanelManagementService panels,
        IEngineWrapper engine,
        IPerformanceContextService<GamePerformanceContext> contexts,
        PanelPerformanceContextDto panel
    );

    /// <summary>
    /// Binds TView, the type that the watcher compares with each opened or closed panel's type.
    /// </summary>
    private static IDisposable Watch<TView>(
        App.Panels.IPanelManagementService panels,
        IEngineWrapper engine,
        IPerformanceContextService<GamePerformanceContext> contexts,
        PanelPerformanceContextDto panel
    ) => new PanelPerformanceContext<TView>(panels, engine, contexts, panel);
}
