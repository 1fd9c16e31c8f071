/*
 * Adds two feature entries that share one flag, worked out from the saved state of the first
 * tutorial. The savegame is changed in place and returned.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the flags of the ad campaign and of security.</summary>
public sealed class MigrationV3 : ISafeMigration
{
    private enum MigrationFeatureId
    {
        AdCampaign = 1,
        Security = 2,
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

    public int Number => 3;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        // A tutorial that was skipped counts as much as one that was completed; with None or
        // Running both features are added as locked.
        var isUnlocked = data.HasTutorial(
            MigrationTutorialId.StartGame,
            (MigrationTutorialState state) =>
                state is MigrationTutorialState.Completed or MigrationTutorialState.Skipped
        );
        data.AddFeature(MigrationFeatureId.AdCampaign, isUnlocked);
        data.AddFeature(MigrationFeatureId.Security, isUnlocked);

        return savegame;
    }
}
