/*
 * Sets up the video service, its network and its ad unit provider for AdLocation, on top of a
 * local mediation.
 */
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.RewardedVideo.Analytics;
using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Game.Ads;

/// <summary>What keeps a video loaded, across savegames and banks.</summary>
public sealed class CustomRewardedVideoServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        // Whoever asks for IAdMediation gets LocalAdMediation, so this line decides which
        // mediation is used.
        Bind<IAdMediation, LocalAdMediation>();
        Install<RewardedVideoServiceInstaller<AdLocation>>();
        Bind<MaxAdNetwork<AdLocation>>().AsInterfaces();
        Bind<MaxMediationAdUnitProvider<AdLocation>>().AsInterfaces();
    }
}
