using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.Ads.Campaign;

public interface IAdCampaignProvider
{
    double MaxDurationSeconds { get; }
    double IncrementSeconds { get; }

    /// <summary>How full the stock of time is, from 0 to 1.</summary>
    IReadOnlyReactiveProperty<float> Progress { get; }
}

/// <summary>An income boost whose time is bought with videos. It runs on while the game is closed.</summary>
public interface IAdCampaignModel : IAdCampaignProvider, IScheduleProvider, IBoostFactorProvider, ITogglableFeature
{
    /// <summary>The factor while it runs, whether or not it runs now.</summary>
    double BoostFactor { get; }
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }

    /// <summary>The seconds that the next video would add.</summary>
    IReadOnlyReactiveProperty<double> CappedExtensionTime { get; }

    void WatchAd();
}
