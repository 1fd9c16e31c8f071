/*
 * Changes the player's reputation through its points, which are the only thing written here. A
 * level is set by looking up the points it requires, and the level shown is read back from the
 * level model.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class ReputationCheatContainer : AbstractCheatContainer
{
    private readonly IDebugCurrencyModel _reputation;
    private readonly IReputationLevelModel _levels;
    private readonly IReputationData _data;

    public ReputationCheatContainer(
        IDisposer disposer,
        IPanelManagementService panels,
        IReputationLevelModel levels,
        ICurrencyCollectionProvider currencies,
        IReputationData data
    )
        : base(disposer)
    {
        // The cast gives access to SetAmount; it throws here, at construction, if the currency's
        // model lacks the debug interface.
        _reputation = (IDebugCurrencyModel)currencies[CurrencyType.Reputation];
        _levels = levels;
        _data = data;
        // Lets the displayed points follow changes made by the game as well as by these options.
        _reputation.Amount.Subscribe(_ => OnPropertyChanged("ReputationPoints")).AddTo(Disposer);

        Value("ReputationPoints", "Reputation", 10, () => _reputation.Amount.Value, SetPoints);
        // Sets the total outright, whatever it was before.
        Action("GiveReputationPoints", "Reputation", 11, () => _reputation.SetAmount(9999));
        Value("ReputationLevel", "Reputation", 40, () => _levels.ReputationLevel.Value, SetLevel);
        Action("OpenReputationLevelUpPanel", "Reputation", 50, panels.OpenPanel<ReputationLevelUpPanelView>);
    }

    private void SetPoints(double points) => SetReputationPoints(_reputation, _data, points);

    /// <summary>Clamped to what the levels reach, and whole.</summary>
    internal static void SetReputationPoints(IDebugCurrencyModel reputation, IReputationData data, double points)
    {
        // The points of the highest level form the upper bound. If that were 5000, an entry of
        // 7200.8 would give 5000, 120.7 would give 120 and -3 would give 0.
        var maximum = data.GetReputationValueForLevel(data.GetMaxReputationLevel());
        reputation.SetAmount(Math.Floor(Math.Clamp(points, 0, maximum)));
    }

    /// <summary>
    /// Levels count from 1, so an entry of 0 gives the points of level 1.
    /// </summary>
    private void SetLevel(int level) =>
        _reputation.SetAmount(_data.GetReputationValueForLevel(Math.Clamp(level, 1, _data.GetMaxReputationLevel())));
}
