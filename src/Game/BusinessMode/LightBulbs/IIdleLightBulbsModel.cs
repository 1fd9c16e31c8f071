namespace CountingHouse.Game.BusinessMode.LightBulbs;

/// <summary>From chapter 2 on, light bulbs pile up while time passes, until the idle time is full.</summary>
public interface IIdleLightBulbsModel
{
    IReadOnlyReactiveProperty<double> UnclaimedLightBulbAmount { get; }

    /// <summary>0 in chapter 1.</summary>
    IReadOnlyReactiveProperty<double> LightBulbsPerMinute { get; }
    IReadOnlyReactiveProperty<double> CurrentIdleTime { get; }

    /// <summary>Of the maximum idle time; may pass 1 by less than a period.</summary>
    IReadOnlyReactiveProperty<float> IdleTimePercentage { get; }

    /// <summary>Pays the pool and starts the idle time again.</summary>
    void ClaimLightBulbs();
}
