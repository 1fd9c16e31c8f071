/*
 * Indexes the providers by time type at construction and builds each timer on the matching one.
 * Two providers of one type make the construction throw, and a type without a provider makes
 * Create throw.
 */
namespace CountingHouse.App.Time.Countdowns;

public interface ICountdownTimerFactory
{
    ICountdownTimer Create(EngineTimeType timeType, IDisposer disposer);
}

public sealed class CountdownTimerFactory(IReadOnlyList<IDeltaTimeProvider> providers) : ICountdownTimerFactory
{
    private readonly Dictionary<EngineTimeType, IDeltaTimeProvider> _deltaTimeProviders = providers.ToDictionary(
        provider => provider.TimeType
    );

    public ICountdownTimer Create(EngineTimeType timeType, IDisposer disposer) =>
        new CountdownTimer(_deltaTimeProviders[timeType], disposer);
}
