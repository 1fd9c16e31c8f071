namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>The hang watchdog, tied to the loop: it beats every frame, stops on a pause and at the end.</summary>
public sealed class PerformanceInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<GamePerformanceDispatcher>().AsInterfacesAndSelf();
        BindMethod<IMainThreadTrackingService>(scope => scope.IsValidating ? new NoTracking() : Start(scope)).NonLazy();
    }

    private static MainThreadTrackingService Start(Container scope)
    {
        var loop = scope.Resolve<EngineLoop>();
        var dispatcher = scope.Resolve<GamePerformanceDispatcher>();
        var logger = scope.Resolve<ILogger>();
        dispatcher.Initialize();
        var service = new MainThreadTrackingService(loop.Platform.Clock, dispatcher, logger);
        var disposer = scope.Resolve<IDisposer>();
        disposer.Add(
            loop.Update.Add(() =>
            {
                dispatcher.Tick();
                service.Beat(loop.Time.RealDelta);
            })
        );
        disposer.Add(
            loop.PauseChanged.Add(() =>
            {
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

    private sealed class NoTracking : IMainThreadTrackingService
    {
        public IObservable<double> MainThreadHangTimesInSeconds => System.Reactive.Linq.Observable.Never<double>();
    }
}
