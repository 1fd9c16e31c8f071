namespace CountingHouse.Game.BusinessMode.LightBulbs;

public interface IIdleLightBulbsConfig
{
    /// <summary>Light bulbs a minute for each chapter past the first.</summary>
    double BaseLightBulbsValue { get; }

    /// <summary>Light bulbs are credited in whole periods of this many minutes.</summary>
    int IdleUpdateTimerDurationInMinutes { get; }
}

public sealed record IdleLightBulbsConfig(double BaseLightBulbsValue, int IdleUpdateTimerDurationInMinutes)
    : IIdleLightBulbsConfig;
