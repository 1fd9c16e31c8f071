using CountingHouse.App.Scenes;
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Game.World.Events;

public sealed record LevelSwitchEvent(StageId From, StageId To);

public interface ISavegameLoadedEventSource
{
    IObservable<StageId> OnSavegameLoaded { get; }
}

public interface ILevelSceneStartEventSource
{
    IObservable<Unit> OnLevelStarted { get; }
}

public interface IBeforeLevelSwitchEventSource
{
    /// <summary>Raised while the old bank is still loaded and current.</summary>
    IObservable<LevelSwitchEvent> OnBeforeLevelSwitch { get; }
}

public interface ILevelSwitchEventSource
{
    /// <summary>Raised when the old bank is gone and the new one is not yet loaded.</summary>
    IObservable<LevelSwitchEvent> OnLevelSwitch { get; }
}

public interface IGameWorldEventSource
    : ISavegameLoadedEventSource,
        IGameStartEventSource,
        ILevelSceneStartEventSource,
        ILevelSwitchEventSource,
        ILevelSwitchAnalyticsEventSource,
        IBeforeLevelSwitchEventSource;

public interface IGameWorldEventBus : IGameWorldEventSource
{
    void PublishSavegameLoaded(StageId stage);

    void PublishGameSceneStart();

    void PublishLevelSceneStart();

    void PublishLevelSwitch(StageId from, StageId to);

    void PublishBeforeLevelSwitch(StageId from, StageId to);
}
