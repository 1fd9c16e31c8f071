/*
 * Reports passed in-game days straight to the data platform's SDK, without a bus or
 * AnalyticsService in between.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Analytics.Progression;

public interface ICumulativeDaysProvider
{
    IReadOnlyReactiveProperty<uint> CumulativeDays { get; }
}

public sealed record IngameDayPassedEventPayload(uint Days) : IDataPlatformPayload
{
    public string GetEventName() => "IngameDayPassed";
}

/// <summary>Not bound, as the game keeps no calendar of its own.</summary>
public sealed class GameTimeAnalyticsService(ICumulativeDaysProvider days, IDataPlatformSdk sdk)
    : AbstractDisposableFeature,
        IInitializable
{
    /// <summary>
    /// Distinct remembers the counts it has let through, so going from 3 to 4 and back to 3 sends 3
    /// and 4 once.
    /// </summary>
    public void Initialize() =>
        days
            .CumulativeDays.Distinct()
            .Subscribe(count => sdk.Publish(new IngameDayPassedEventPayload(count)))
            .AddTo(Disposer);
}
