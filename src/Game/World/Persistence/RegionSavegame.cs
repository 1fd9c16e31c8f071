/*
 * Stores the progress of one region; its nested members start non-null, which lets the savegame
 * factory fill the area collection in place.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.CoreLoop.IdleCash;

namespace CountingHouse.Game.World.Persistence;

public sealed class RegionSavegame
{
    public StageId Stage;
    public RegionId Region;
    public bool IsUnlocked;
    public CollectionSavegame<AreaSavegame> AreaCollectionSavegame = new();
    public IdleCashSavegame IdleCashSavegame = new();
}
