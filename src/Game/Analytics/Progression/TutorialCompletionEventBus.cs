/*
 * Pairs a payload that names a completed tutorial with its own bus type, whose behaviour is
 * inherited.
 */
namespace CountingHouse.Game.Analytics.Progression;

public sealed record TutorialCompletedEventPayload(string TutorialName);

public interface ITutorialCompletionEventBus : IDedicatedEventBus<TutorialCompletedEventPayload>;

public sealed class TutorialCompletionEventBus
    : AbstractDedicatedEventBus<TutorialCompletedEventPayload>,
        ITutorialCompletionEventBus;
