/*
 * Describes a level change by two names and offers a stream of such changes.
 */
namespace CountingHouse.App.Scenes;

public sealed record LevelSwitchAnalyticsEvent(string From, string To);

public interface ILevelSwitchAnalyticsEventSource
{
    IObservable<LevelSwitchAnalyticsEvent> OnLevelChanged { get; }
}
