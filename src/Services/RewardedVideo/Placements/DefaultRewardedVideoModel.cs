using CountingHouse.App.Device;

namespace CountingHouse.Services.RewardedVideo.Placements;

/// <summary>One place in the game that offers a video.</summary>
public interface IRewardedVideoModel<T>
    where T : struct, Enum
{
    T AdLocation { get; }
    IRewardedVideoPlacementAvailabilityModel PlacementModel { get; }
    IReadOnlyReactiveProperty<bool> CanSkip { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>Resolves at once with a free pass. Only <c>Finished</c> earns the reward.</summary>
    IPromise<AdResponse> Show(Dictionary<string, object>? context);
}

public sealed class DefaultRewardedVideoModel<T>(
    T adLocation,
    IRewardedVideoPlacementAvailabilityModel placementModel,
    IRewardedVideoService service,
    INetworkConnectionProvider connection,
    IRewardedVideoFreeFlagProvider freeFlag,
    IDisposer disposer
) : IRewardedVideoModel<T>
    where T : struct, Enum
{
    public T AdLocation => adLocation;

    public IRewardedVideoPlacementAvailabilityModel PlacementModel { get; } = placementModel;

    public IReadOnlyReactiveProperty<bool> CanSkip => freeFlag.AutoGiveReward;

    public IReadOnlyReactiveProperty<bool> IsAvailable { get; } =
        service
            .State.CombineLatest(
                connection.IsConnected,
                freeFlag.AutoGiveReward,
                placementModel.IsAvailable,
                IsVideoAvailable
            )
            .DistinctUntilChanged()
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);

    // A free pass stands in for a loaded video, whether or not the device is online.
    private static bool IsVideoAvailable(RewardedVideoState state, bool isConnected, bool canSkip, bool isSwitchedOn) =>
        ((state == RewardedVideoState.Ready && isConnected) || canSkip) && isSwitchedOn;

    public IPromise<AdResponse> Show(Dictionary<string, object>? context)
    {
        if (!CanSkip.Value)
            return service.Show(adLocation.ToString(), context);
        service.Skip(adLocation.ToString(), freeFlag.CurrentSkipReason.Value);
        return Promise.Resolve(new AdResponse(RewardedVideoResult.Finished));
    }

    public sealed class Factory
        : CustomFactory<
            T,
            IRewardedVideoPlacementAvailabilityModel,
            IRewardedVideoModel<T>,
            DefaultRewardedVideoModel<T>
        >;
}
