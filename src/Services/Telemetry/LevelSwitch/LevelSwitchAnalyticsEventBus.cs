/*
 * Turns each level change from the event source into a LevelSwitchedPayload. The constructor
 * subscribes to the source; each change raises the switch count, then builds a payload from the
 * session's pause count, the new switch count and both ends of the change, and sends it through
 * OnEvent. The subscription lives until the feature's Disposer is disposed.
 */
using CountingHouse.App.Scenes;
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Services.Telemetry.LevelSwitch;

public interface ILevelSwitchedEventBus : IDedicatedEventSource<LevelSwitchedPayload>;

/// <summary>Counts the switches of bank, and reports each with the count that includes it.</summary>
public sealed class LevelSwitchAnalyticsEventBus : AbstractDisposableFeature, ILevelSwitchedEventBus
{
    private readonly Signal<LevelSwitchedPayload> _onEvent = new();

    public LevelSwitchAnalyticsEventBus(
        ISceneSwitchTrackingService switches,
        ISessionService sessions,
        ILevelSwitchAnalyticsEventSource source
    ) =>
        source
            .OnLevelChanged.Subscribe(change =>
            {
                // Has to precede the payload, which reads SceneSwitchAmount; the other way round,
                // each report would be one switch behind.
                switches.IncrementSwitchCount();
                _onEvent.OnNext(
                    new(
                        sessions.AppPausesSinceStart.Value,
                        switches.SceneSwitchAmount,
                        new LevelContext(change.From),
                        new LevelContext(change.To)
                    )
                );
            })
            .AddTo(Disposer);

    public IObservable<LevelSwitchedPayload> OnEvent => _onEvent;

    public sealed record LevelContext(string Stage);
}
