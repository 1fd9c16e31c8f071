using CountingHouse.Services.RewardedVideo.Analytics;
using CountingHouse.Services.RewardedVideo.Placements;
using CountingHouse.Services.RewardedVideo.Statistics;

namespace CountingHouse.Services.RewardedVideo;

/// <summary>For a scope below the savegame's, which holds the statistics.</summary>
public sealed class RewardedVideoInstaller<T> : Installer
    where T : struct, Enum
{
    public override void InstallBindings()
    {
        Bind<RewardedVideoDataPlatformAnalyticsProvider>().AsInterfaces();
        Bind<RewardedVideoAnalyticsService>().AsInterfaces();
        Bind<DefaultRewardedVideoModel<T>.Factory>();
        Bind<RewardedVideoPlacementAvailabilityModel.Factory>();
        Bind<RewardedVideoStatisticsModel<T>>().AsInterfaces().NonLazy();
    }
}
