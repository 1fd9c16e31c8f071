namespace CountingHouse.Services.RewardedVideo.Placements;

public interface IRewardedVideoPlacementAvailabilityModel
{
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    void SetIsAvailable(bool isAvailable);
}

/// <summary>Switches one placement off, whatever the network has loaded.</summary>
public sealed class RewardedVideoPlacementAvailabilityModel(IDisposer disposer)
    : IRewardedVideoPlacementAvailabilityModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new ReactiveProperty<bool>(true).AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void SetIsAvailable(bool isAvailable) => _isAvailable.Value = isAvailable;

    public sealed class Factory
        : CustomFactory<RewardedVideoPlacementAvailabilityModel, RewardedVideoPlacementAvailabilityModel>;
}
