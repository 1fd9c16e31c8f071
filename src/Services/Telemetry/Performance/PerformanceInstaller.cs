/*
 * Registers the performance services and ties the hang watchdog to the engine loop. Each loop
 * update first runs the actions queued by other threads and then beats the watchdog, whose
 * measured gaps come back through that same queue. When the container is only validating, no
 * thread is captured or started and no loop hook is added.
 */
using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>
/// The performance service for the whole run: the hang watchdog beats with the loop, stops on a pause and at the
/// end; contexts are sampled every frame and their statistics sent as analytics events.
/// </summary>
public sealed class PerformanceInstaller : Installer
{
    public override void InstallBindings()
    {
        // Bound as itself too, because StartWatchdog needs Tick, which the interface does not
        // offer.
        BindMethod(scope =>
            {
                var dispatcher = new GamePerformanceDispatcher();
                // Initialize records the current thread as the loop's, so this must run on the
                // loop's thread. Without it, InvokeAsync queues every action until a Tick.
                if (!scope.IsValidating)
                    dispatcher.Initialize();
                return dispatcher;
            })
            .AsInterfacesAndSelf();
        Bind<EngineWrapper>().AsInterfaces();
        Bind<FrameTrackingService>().AsInterfaces();
        Bind<PerformanceService>().AsInterfaces();
        BindMethod<IContextProcessor>(scope => new ContextProcessor(
            scope.Resolve<IGamePerformanceDispatcher>(),
            scope.Resolve<ILogger>(),
            Timers.Every(ContextProcessor.RetryInterval, unscaled: true),
            scope.Resolve<IDisposer>()
        ));
        BindMethod<IThreadedMainThreadObserver>(scope => new ThreadedMainThreadObserver(
            scope.Resolve<EngineLoop>().Platform.Clock
        ));
        BindMethod<IMainThreadTrackingService>(scope => scope.IsValidating ? new NoTracking() : StartWatchdog(scope))
            .NonLazy();
        Bind<ContextTrackingService>().AsInterfaces().NonLazy();
        Bind<PostGamePerformance>().AsInterfacesAndSelf().NonLazy();
    }

    private static MainThreadTrackingService StartWatchdog(Container scope)
    {
        var loop = scope.Resolve<EngineLoop>();
        var dispatcher = scope.Resolve<GamePerformanceDispatcher>();
        var logger = scope.Resolve<ILogger>();
        // The constructor already starts the watchdog thread, so the update hook below has to
        // follow for it to get its beats.
        var service = new MainThreadTrackingService(scope.Resolve<IThreadedMainThreadObserver>(), dispatcher, logger);
        var disposer = scope.Resolve<IDisposer>();
        disposer.Add(
            loop.Update.Add(() =>
            {
                // Gaps queued by the watchdog reach their subscribers here, so a stall is logged
                // only once the loop runs again.
                dispatcher.Tick();
                service.Beat(loop.Time.RealDelta);
            })
        );
        disposer.Add(
            loop.PauseChanged.Add(() =>
            {
                // A resume needs no call: the next due beat finds the thread dead and starts
                // another.
                if (loop.IsPaused)
                    service.Stop();
            })
        );
        disposer.Add(loop.Quitting.Add(service.Stop));
        disposer.Add(
            service.MainThreadHangTimesInSeconds.Subscribe(seconds =>
                logger.Warning("The main loop did not run for {0:0.0} s", seconds)
            )
        );
        disposer.Add(service);
        return service;
    }

    /// <summary>
    /// Stands in during validation: its stream neither emits nor completes, and it starts no
    /// thread.
    /// </summary>
    private sealed class NoTracking : IMainThreadTrackingService
    {
        public IObservable<double> MainThreadHangTimesInSeconds => Observable.Never<double>();
    }
}
