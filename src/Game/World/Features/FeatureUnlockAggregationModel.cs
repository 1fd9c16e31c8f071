/*
 * Serves as a feature's unlock model where more than one record exists for it. It combines the
 * members' flags, so true and false give true, and follows their later changes until it is
 * disposed.
 */
namespace CountingHouse.Game.World.Features;

/// <summary>A feature with several records: unlocked as soon as one of them is, and not itself settable.</summary>
public sealed class FeatureUnlockAggregationModel : AbstractDisposableFeature, IFeatureUnlockModel
{
    private readonly ILogger _logger;

    public FeatureUnlockAggregationModel(IFeatureUnlockModel[] members, ILogger logger)
    {
        _logger = logger;
        IsUnlocked = members
            .Select(member => member.IsUnlocked)
            .CombineUsingOr()
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>
    /// One value can't be mapped back to several records, so the call is logged and changes
    /// nothing.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked) =>
        _logger.Error("Dropped attempt to set IsUnlocked on generic FeatureUnlockAggregationModel!");

    public void Unlock() => SetIsUnlocked(true);

    public sealed class Factory
        : CustomFactory<IFeatureUnlockModel[], IFeatureUnlockModel, FeatureUnlockAggregationModel>;
}
