namespace CountingHouse.App.Saving.Migrating;

public interface IMigration
{
    /// <summary>The version that the step produces.</summary>
    int Number { get; }

    JsonMigrationObject Migrate(JsonMigrationObject savegame);
}

/// <summary>Adds one frame to a step's stack, as a place for breakpoints.</summary>
public sealed class MigrationDebugWrapper(IMigration migration) : IMigration
{
    public int Number => migration.Number;

    public JsonMigrationObject Migrate(JsonMigrationObject savegame) => migration.Migrate(savegame);
}
