using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.World.Sessions;

/// <summary>When play in this bank last started and ended, and so how long the player was away.</summary>
public interface IStageSessionModel : ITogglableFeature
{
    IReadOnlyReactiveProperty<long> OfflineSeconds { get; }
    IReadOnlyReactiveProperty<DateTime> StartedAtUtc { get; }
    IReadOnlyReactiveProperty<DateTime> EndedAtUtc { get; }

    void StartSession();
    void EndSession();

    /// <summary>Stops listening for pauses and saves.</summary>
    void ResetLifeCycle();
    void ResetOfflineSeconds();
}

public interface IDebugStageSessionModel
{
    void ForceOfflineTime(double seconds);
}

public interface IStageSessionModelFactory : IFactory<IDurationPersistence, IStageSessionModel>;
