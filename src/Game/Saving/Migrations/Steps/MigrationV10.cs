/*
 * Writes a fresh quest record at milestone 1 with no quests in it, then adds the Quests feature,
 * unlocked only if the StartGame tutorial was completed. The step edits the given tree and returns
 * the same object.
 */
using System.Reactive.Concurrency;
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds quests.</summary>
public sealed class MigrationV10(IScheduler clock) : ISafeMigration
{
    /// <summary>
    /// Numbers as the files hold them, kept apart from the game's own enums so that changes there
    /// cannot alter this step.
    /// </summary>
    private enum MigrationFeatureId
    {
        AdCampaign = 1,
        Reputation = 2,
        Quests = 3,
    }

    private enum MigrationTutorialId
    {
        StartGame = 1,
    }

    private enum MigrationTutorialState
    {
        None = 0,
        Running = 1,
        Completed = 2,
        Skipped = 3,
    }

    public int Number => 10;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        // Quest time starts at the migration, not at zero: the clock and the playtime reached so
        // far are the starting marks.
        var quests = new
        {
            Milestone = 1,
            CompletedQuests = SavegameTree.EmptyList,
            ActiveQuests = SavegameTree.EmptyList,
            StartTimestamp = new { Serialized = clock.Now.UtcTicks },
            StartPlaytimeTicks = data.At("SessionSavegame").GetDouble("OverallPlayTimeTicks"),
            CompleteTimestamp = new { Serialized = 0 },
            CompletePlaytimeTicks = 0,
        };
        data.SetOrAdd("QuestSavegame", quests);
        data.AddFeature(
            MigrationFeatureId.Quests,
            data.HasTutorial(
                MigrationTutorialId.StartGame,
                (MigrationTutorialState state) => state == MigrationTutorialState.Completed
            )
        );

        return savegame;
    }
}
