using CountingHouse.Foundation.Promises.Failures;

namespace CountingHouse.App.Logging;

/// <summary>Without this, a promise chain that breaks would stop in silence.</summary>
public sealed class UnhandledPromiseLogger
{
    public UnhandledPromiseLogger(ILogger logger, IDisposer disposer) =>
        PromiseFramework.OnUnhandledException.Subscribe(report => logger.Error($"{report}")).AddTo(disposer);
}
