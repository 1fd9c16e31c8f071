/*
 * Answers the base collection's request for a location's video with a model from the factory, of
 * the same type for every location. The availability factory and the excluded locations go
 * straight to the base.
 */
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Ads;

public sealed class DefaultRewardedVideoCollectionModel(
    DefaultRewardedVideoModel<AdLocation>.Factory modelFactory,
    RewardedVideoPlacementAvailabilityModel.Factory availabilityFactory,
    IReadOnlyList<AdLocation> excludedValues
) : RewardedVideoCollectionModel<AdLocation>(availabilityFactory, excludedValues)
{
    protected override IRewardedVideoModel<AdLocation> ResolveAdLocationVideoType(
        AdLocation adLocation,
        RewardedVideoPlacementAvailabilityModel availability
    ) => modelFactory.Create(adLocation, availability);
}
