/*
 * Derives a manager's audit efficiency from level and rank, and the boosted figure from that, as
 * live properties that end with the disposer.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers;

/// <summary>What a manager counts for in an audit.</summary>
public interface IManagerBusinessModeModel
{
    IReadOnlyReactiveProperty<int> Efficiency { get; }

    /// <summary>In a slot of the manager's own speciality.</summary>
    IReadOnlyReactiveProperty<int> BoostedEfficiency { get; }
}

public sealed class ManagerBusinessModeModel : IManagerBusinessModeModel
{
    public ManagerBusinessModeModel(
        IManagerModel manager,
        IManagerData data,
        IBusinessModeConfig config,
        IDisposer disposer
    )
    {
        // Recomputed when either the level or the rank changes. The manager's Upgrade is read
        // here, so it must be set before this model is created.
        Efficiency = manager
            .Upgrade.Level.CombineLatest(
                manager.Upgrade.Rank,
                (level, rank) => data.GetEfficiency(manager.Id, level, rank)
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // Follows Efficiency, so it needs no level or rank of its own. Halves go to the even
        // neighbour: with a modifier of 1.5, an efficiency of 3 gives 4.5 and so 4, while 5 gives
        // 7.5 and so 8.
        BoostedEfficiency = Efficiency
            .Select(efficiency =>
                (int)MathF.Round(config.BonusSpecialityModifier * efficiency, MidpointRounding.ToEven)
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> Efficiency { get; }
    public IReadOnlyReactiveProperty<int> BoostedEfficiency { get; }

    public sealed class Factory : CustomFactory<IManagerModel, IManagerBusinessModeModel, ManagerBusinessModeModel>;
}
