/*
 * Binds the game's side of rewarded videos for AdLocation: placements, free flag, ad unit
 * selection and video buttons.
 */
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.AdUnits;

namespace CountingHouse.Game.Ads;

public sealed class CustomRewardedVideoInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<RewardedVideoInstaller<AdLocation>>();
        Bind<MaxAdUnitSelectionModel<AdLocation>>().AsInterfaces();
        // Lets the container supply the list of AdLocation that the collection model's constructor
        // asks for.
        Container.AllowListsOf<AdLocation>();
        Bind<DefaultRewardedVideoCollectionModel>().AsInterfaces();
        Bind<RewardedVideoFreeFlagModel>().AsInterfaces();
        Bind<RewardedVideoButtonController.Factory>().AsInterfaces();
    }
}
