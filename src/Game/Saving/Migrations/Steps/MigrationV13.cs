/*
 * Turns the Stage_0 record into the only StageSavegame, renumbered Stage_1, moves the desk cash
 * into it and raises reputation by a fixed amount. It builds on earlier steps: the quest record of
 * 10, the desk cash of 11 and the reputation item of 12.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Keeps one bank's record only. A new first bank comes in front, so the player's bank becomes the second.</summary>
public sealed class MigrationV13 : ISafeMigration
{
    private const int ReputationGameItemId = 10;
    private const double Stage0Reputation = 1231;
    private const string DeskCash = "CashStorageDataComponentCollectionSavegame";

    private enum MigrationStageId
    {
        Stage_0 = 0,
        Stage_1 = 1,
    }

    public int Number => 13;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        var world = data.At("GameWorldSavegame");
        // Taken before the collection is removed, since Cities reads from it.
        var city = data.Cities().First(city => city.GetInt("Stage") == (int)MigrationStageId.Stage_0);
        world.Remove("StageCollectionSavegame");
        world.SetOrAdd("StageSavegame", city);

        // Fetched from the tree again, so the edits below reach the stored node.
        var stage = world.At("StageSavegame");
        stage.SetOrAdd("Stage", MigrationStageId.Stage_1);
        world.SetOrAdd("CurrentStage", MigrationStageId.Stage_1);

        var reputation = data.Reputation(ReputationGameItemId);
        reputation.SetOrAdd("Amount", reputation.GetDouble("Amount") + Stage0Reputation);
        data.At("QuestSavegame").SetOrAdd("ActiveStageId", MigrationStageId.Stage_1);

        stage.Remove("IsUnlocked");
        // Must come before the Remove, which drops the source.
        stage.SetOrAdd(DeskCash, data.GetObject(DeskCash));
        data.Remove(DeskCash);

        return savegame;
    }
}
