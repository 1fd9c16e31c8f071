/*
 * Joins one manager's saved state with its table data. The constructor reads the fixed facts,
 * creates the upgrade, assignment and business mode parts around this same model, and then derives
 * live values from level and rank. The order of those steps matters, because the parts are given
 * the model before it is complete. The derived properties end with the disposer.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers;

/// <summary>One manager, owned or not.</summary>
public interface IManagerModel
{
    int Id { get; }
    ManagerRarity Rarity { get; }
    ManagerSpeciality Speciality { get; }
    IReadOnlyReactiveProperty<bool> Unlocked { get; }
    IReadOnlyReactiveProperty<double> Productivity { get; }
    IManagerUpgradeModel Upgrade { get; }
    IManagerAssignmentModel Assignment { get; }
    IManagerBusinessModeModel BusinessMode { get; }

    /// <summary>After the next level-up; at the rank's last level, the current value.</summary>
    IReadOnlyReactiveProperty<int> NextEfficiency { get; }

    /// <inheritdoc cref="NextEfficiency"/>
    IReadOnlyReactiveProperty<double> NextProductivity { get; }
}

public sealed class ManagerModel : IManagerModel
{
    public ManagerModel(
        ManagerUpgradeModel.Factory upgrades,
        ManagerAssignmentModel.Factory assignments,
        ManagerBusinessModeModel.Factory businessModes,
        IManagerPersistence persistence,
        IManagerData data,
        IDisposer disposer
    )
    {
        Id = persistence.Id;
        Rarity = data.GetRarity(Id);
        Speciality = data.GetSpeciality(Id);
        // The three parts receive this model half built. Id, rarity and speciality are already
        // set, and Upgrade has to come before the business mode, whose constructor reads it.
        // Unlocked, Productivity and the next values are still null at this point, so a part must
        // not read them while it is being constructed.
        Upgrade = upgrades.Create(persistence, this);
        Assignment = assignments.Create(persistence, this);
        BusinessMode = businessModes.Create(this);

        // Capped at the rank's limit: level 4 of 10 gives 5, and level 10 gives 10. A manager not
        // yet owned, at level 0, previews level 1. A change of MaxLevel alone also brings a new
        // value.
        var nextLevel = Upgrade.Level.CombineLatest(Upgrade.MaxLevel, (level, max) => Math.Min(level + 1, max));
        Unlocked = Upgrade.Level.Select(level => level > 0).ToReadOnlyReactiveProperty().AddTo(disposer);
        Productivity = Follow(Upgrade.Level, data.GetProductivity);
        NextEfficiency = Follow(nextLevel, data.GetEfficiency);
        NextProductivity = Follow(nextLevel, data.GetProductivity);

        // Applies a table formula to the levels it is given, with the current rank each time, so
        // the next values foresee a level-up but not a rank-up. The formula's return type sets T,
        // which is int for efficiency and double for productivity.
        IReadOnlyReactiveProperty<T> Follow<T>(IObservable<int> levels, Func<int, int, int, T> formula) =>
            levels
                .CombineLatest(Upgrade.Rank, (level, rank) => formula(Id, level, rank))
                .ToReadOnlyReactiveProperty()
                .AddTo(disposer);
    }

    public int Id { get; }
    public ManagerRarity Rarity { get; }
    public ManagerSpeciality Speciality { get; }
    public IReadOnlyReactiveProperty<bool> Unlocked { get; }
    public IReadOnlyReactiveProperty<double> Productivity { get; }
    public IManagerUpgradeModel Upgrade { get; }
    public IManagerAssignmentModel Assignment { get; }
    public IManagerBusinessModeModel BusinessMode { get; }
    public IReadOnlyReactiveProperty<int> NextEfficiency { get; }
    public IReadOnlyReactiveProperty<double> NextProductivity { get; }

    public sealed class Factory : CustomFactory<IManagerPersistence, IManagerModel, ManagerModel>;
}
