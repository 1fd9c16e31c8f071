/*
 * Holds the saved form of the desks' cash, one record per desk, with region, area and component id
 * naming the desk.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.CashStorage;

public sealed class CashStorageDataComponentCollectionSavegame : CollectionSavegame<CashStorageDataComponentSavegame>;

/// <summary>The cash lying on one service desk.</summary>
public sealed class CashStorageDataComponentSavegame
{
    public RegionId RegionId;
    public AreaId AreaId;
    public int ComponentId;
    public double Amount;
}
