/*
 * Caps the two saved business mode positions at fixed upper bounds and returns the same tree it
 * was given.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Limits business mode to the chapters and steps that exist.</summary>
public sealed class MigrationV19 : ISafeMigration
{
    private const int MaxChapterId = 90;
    private const int MaxStepIndex = 20;

    public int Number => 19;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var progress = savegame.At("Data", "BusinessModeSavegame");
        // Only the upper end is limited: a saved 95 becomes 90, while 12 stays 12.
        progress.SetOrAdd("ChapterId", Math.Min(progress.GetInt("ChapterId"), MaxChapterId));
        progress.SetOrAdd("StepIndex", Math.Min(progress.GetInt("StepIndex"), MaxStepIndex));

        return savegame;
    }
}
