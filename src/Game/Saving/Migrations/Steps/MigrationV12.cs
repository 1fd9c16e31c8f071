/*
 * Sums reputation over the components in the first region of the first bank listed, and stores it
 * as item 10. Migrate collects the levels, ComponentReputation turns each into points, and AddItem
 * adds the sum unless the item exists. It reads the list of banks, which step 13 removes.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds reputation, as earned by the upgrades already bought.</summary>
public sealed class MigrationV12 : ISafeMigration
{
    // Unlocking, upgrading and ranking up were all worth the same, so a component of level L gives 2 L.
    private const int AmountOfLevelForUnlock = 2;
    private const int AmountOfLevelForUpgrade = 2;
    private const int AmountOfLevelForRankUp = 2;
    private const int ReputationGameItemId = 10;

    private static readonly int[] _rankUpLevels = [1, 5, 15, 30, 50, 75, 105, 140];

    private enum MigrationGameItemType
    {
        Cash = 0,
        PremiumCurrency = 1,
        NoAds = 2,
        SecurityGuardDuplicate = 3,
        SecurityGuardGacha = 4,
        Reputation = 10,
    }

    public int Number => 12;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        var reputation = data.Cities()
            .First()
            .AreasOfFirstRegion()
            .SelectMany(area => area.Components())
            .Sum(component => ComponentReputation(component.GetInt("Level")));
        data.AddItem(ReputationGameItemId, MigrationGameItemType.Reputation, amount: reputation);

        return savegame;
    }

    private static int ComponentReputation(int level)
    {
        // Below level 1 nothing was unlocked; without this exit rankUps would be -1.
        if (level < 1)
            return 0;
        // Threshold 1 is the unlock and not a rank-up, hence the minus one. Level 5 meets 1 and 5,
        // so one rank-up and three upgrades: 2 + 6 + 2 = 10.
        var rankUps = _rankUpLevels.Count(threshold => threshold <= level) - 1;
        return AmountOfLevelForUnlock
            + (level - 1 - rankUps) * AmountOfLevelForUpgrade
            + rankUps * AmountOfLevelForRankUp;
    }
}
