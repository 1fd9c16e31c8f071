/*
 * Follows the reputation currency and publishes the total, the level and the progress as reactive
 * values for the screens. A single subscription sets all three from the same amount, with the
 * table in IReputationData deciding the level. Whether reputation is shown is a separate flag, set
 * when the feature is unlocked.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.CoreLoop.Reputation;

public sealed class ReputationLevelModel : AbstractDisposableFeature, IReputationLevelModel, ITogglableFeature
{
    private readonly ReactiveProperty<int> _level = new(1);
    private readonly ReactiveProperty<double> _total = new();
    private readonly ReactiveProperty<float> _progress = new();
    private readonly ReactiveProperty<bool> _isEnabled = new();

    public ReputationLevelModel(
        IReputationData data,
        ICurrencyCollectionProvider currencies,
        IFeatureUnlockCollectionModel features
    )
    {
        currencies[CurrencyType.Reputation]
            .Amount.Subscribe(total =>
            {
                // The values change one after another: a subscriber to the total still sees the
                // old level and progress, and one to the level sees the new total but the old
                // progress.
                _total.Value = total;
                _level.Value = data.GetReputationLevelForValue(total);
                _progress.Value = Progress(data, total);
            })
            .AddTo(Disposer);
        features[FeatureId.Reputation].IsUnlocked.Subscribe(SetIsEnabled).AddTo(Disposer);
    }

    // In double precision, unlike the table's own share, which rounds both parts first.
    private static float Progress(IReputationData data, double total)
    {
        var level = data.GetReputationLevelForValue(total);
        if (level == data.GetMaxReputationLevel())
            return 1;
        // Below the top level the row for level + 1 exists and needs more than the total, so the
        // divisor is above zero.
        var needed = data.GetReputationValueForLevel(level);
        return (float)((total - needed) / (data.GetReputationValueForLevel(level + 1) - needed));
    }

    public IReadOnlyReactiveProperty<int> ReputationLevel => _level;
    public IReadOnlyReactiveProperty<double> TotalReputationValue => _total;
    public IReadOnlyReactiveProperty<float> ReputationLevelProgress => _progress;
    public IReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;

    /// <summary>
    /// Changes only the flag; the currency subscription goes on.
    /// </summary>
    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;
}
