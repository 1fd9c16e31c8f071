namespace CountingHouse.Services.RewardedVideo.Placements;

public interface IRewardedVideoCollectionModel<T>
    where T : struct, Enum
{
    IRewardedVideoModel<T> this[T adLocation] { get; }
    IReadOnlyList<IRewardedVideoModel<T>> RewardedVideoModifiers { get; }
}

public abstract class RewardedVideoCollectionModel<T>(
    RewardedVideoPlacementAvailabilityModel.Factory availabilityFactory,
    IReadOnlyList<T> excludedValues
) : IRewardedVideoCollectionModel<T>, IInitializable
    where T : struct, Enum
{
    // Built on first use: other features of the scope ask for their placement before the start steps run.
    private OrderedDictionary<T, IRewardedVideoModel<T>> Models =>
        field ??= new(
            EnumHelper<T>
                .Iterator.Except(excludedValues)
                .Select(location =>
                    KeyValuePair.Create(location, ResolveAdLocationVideoType(location, availabilityFactory.Create()))
                )
        );

    public IRewardedVideoModel<T> this[T adLocation] => Models[adLocation];

    public IReadOnlyList<IRewardedVideoModel<T>> RewardedVideoModifiers => Models.Values;

    public void Initialize() => _ = Models;

    protected abstract IRewardedVideoModel<T> ResolveAdLocationVideoType(
        T adLocation,
        RewardedVideoPlacementAvailabilityModel availability
    );
}
