namespace CountingHouse.App.Saving.Migrating;

/// <summary>A step that edits the tree in place, through the guarded view only.</summary>
public interface ISafeMigration
{
    /// <summary>The version that the step produces.</summary>
    int Number { get; }

    IJsonObject Migrate(IJsonObject savegame);
}

public sealed class SafeMigrationWrapper<T>(T step) : IMigration
    where T : ISafeMigration
{
    public int Number => step.Number;

    public JsonMigrationObject Migrate(JsonMigrationObject savegame) =>
        step.Migrate(savegame) as JsonMigrationObject
        ?? throw new InvalidCastException("Given IJsonObject is not of concrete type JsonMigrationObject as expected!");
}
