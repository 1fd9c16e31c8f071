using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds reputation, as earned by the upgrades already bought.</summary>
public sealed class MigrationV12 : ISafeMigration
{
    // Unlocking, upgrading and ranking up were all worth the same.
    private const int AmountPerLevel = 2;

    private enum MigrationGameItemType
    {
        Reputation = 10,
    }

    public int Number => 12;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        var levels = data.Cities()
            .First()
            .AreasOfFirstRegion()
            .SelectMany(area => area.Components())
            .Sum(component => Math.Max(0, component.GetInt("Level")));
        data.AddItem(
            SavegameTree.ReputationGameItemId,
            MigrationGameItemType.Reputation,
            amount: levels * AmountPerLevel
        );

        return savegame;
    }
}
