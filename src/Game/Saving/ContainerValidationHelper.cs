using CountingHouse.Game.World;

namespace CountingHouse.Game.Saving;

public static class ContainerValidationHelper
{
    /// <summary>Enough of a savegame to bind every section, without touching a file.</summary>
    public static Savegame CreateSavegame()
    {
        var data = new SavegameData();
        data.GameWorldSavegame.CurrentStage = StageId.None;
        data.GameWorldSavegame.StageSavegame.CashStorageDataComponentCollectionSavegame = new();
        return new Savegame("", 1, data, new(), new());
    }
}
