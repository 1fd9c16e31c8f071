/*
 * Presents one saved area: its identity, its expansion and its unlock state, priced in cash from
 * the area table. The state lives in the persistence object, which GetPersistence hands to
 * decorators so that they build their components on the same record.
 */
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Game.World.Stages;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IDefaultPlayableAreaModel : IDebugPlayableAreaModel
{
    IPlayableAreaPersistence GetPersistence();
}

/// <summary>An area without its components.</summary>
public sealed class DefaultPlayableAreaModel(
    IPlayableAreaPersistence persistence,
    IAreasData data,
    IPlayableAreaFactory factory,
    IUnlockableFactory unlockables
) : IDefaultPlayableAreaModel
{
    public AreaId Area => persistence.Area;
    public RegionId Region => persistence.Region;
    public IAreaExpansionModel Expansion { get; } = factory.CreateExpansion(persistence);
    public IUnlockableModel Unlockable { get; } =
        unlockables.CreateDefault(
            persistence,
            CurrencyType.Cash,
            data.UnlockCost(persistence.Region, persistence.Area)
        );

    public IPlayableAreaPersistence GetPersistence() => persistence;

    /// <summary>
    /// Goes back to the table's starting flag for this region and area, which may well be unlocked.
    /// The expansion is left as it is.
    /// </summary>
    public void Reset() => SetIsUnlocked(data.IsUnlocked(Region, Area));

    /// <summary>
    /// Writes the saved flag directly and does not go through Unlockable.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked) => persistence.IsUnlocked.Value = isUnlocked;

    public sealed class Factory
        : CustomFactory<IPlayableAreaPersistence, IDefaultPlayableAreaModel, DefaultPlayableAreaModel>;
}
