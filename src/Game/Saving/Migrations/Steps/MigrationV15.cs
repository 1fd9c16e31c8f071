/*
 * Replaces the reputation amount with one computed afresh; the old amount plays no part. Migrate
 * starts from a fixed sum for the banks before the current one, then adds ComponentReputation for
 * each component in the first region. That method takes its thresholds from RankUpLevels, which
 * prefers an entry for the single component over the list of its bank. The tables cover only
 * Stage_0 and Stage_1, so a save in another bank makes the step throw.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Recomputes reputation from the upgrades of the current bank.</summary>
public sealed class MigrationV15 : ISafeMigration
{
    private const int ReputationGameItemId = 10;
    private const int UnlockReputationFactor = 10;
    private const int UpgradeReputationFactor = 1;
    private const int RankUpReputationFactor = 5;

    private enum MigrationStageId
    {
        None = -1,
        Stage_0 = 0,
        Stage_1 = 1,
        Stage_2 = 2,
    }

    private enum MigrationAreaId
    {
        ServiceArea = 1,
        MarketingOffice = 2,
        VaultRoom = 3,
        MainHall = 4,
    }

    public int Number => 15;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        var stage = data.At("GameWorldSavegame", "StageSavegame");
        var bank = (MigrationStageId)stage.GetInt("Stage");
        // Called first, so a bank without an entry fails here with a clear message, before the
        // threshold lists are looked up.
        var reputation = ReputationOfEarlierBanks(bank);
        foreach (var area in stage.AreasOfFirstRegion())
        {
            // An area number without a name here still casts; its components then use the list of
            // the bank.
            var areaId = (MigrationAreaId)area.GetInt("Area");
            foreach (var component in area.Components())
                reputation += ComponentReputation(bank, areaId, component.GetInt("Id"), component.GetInt("Level"));
        }
        data.Reputation(ReputationGameItemId).SetOrAdd("Amount", reputation);

        return savegame;
    }

    /// <summary>
    /// The sum for the banks before the key, not for the key itself, so Stage_0 has 0.
    /// </summary>
    private static readonly Dictionary<MigrationStageId, int> ReputationPerStage = new()
    {
        [MigrationStageId.Stage_0] = 0,
        [MigrationStageId.Stage_1] = 1151,
    };

    private static int ReputationOfEarlierBanks(MigrationStageId bank) =>
        ReputationPerStage.TryGetValue(bank, out var reputation)
            ? reputation
            : throw new KeyNotFoundException($"No reputation is known for stage {bank}");

    /// <summary>
    /// One-based, because it is a multiplier: Stage_0 counts once and Stage_1 twice.
    /// </summary>
    private static int GetStageIndex(MigrationStageId bank) => (int)bank + 1;

    private static int ComponentReputation(MigrationStageId bank, MigrationAreaId area, int id, int level)
    {
        if (level < 1)
            return 0;
        // Threshold 1 is the unlock, so it is taken off. With the Stage_1 list, level 5 meets 1
        // and 5: one rank-up and three upgrades, so 2 * (10 + 3 + 5) = 36.
        var rankUps = RankUpLevels(bank, area, id).Count(threshold => threshold <= level) - 1;
        var upgrades = level - 1 - rankUps;
        return GetStageIndex(bank)
            * (UnlockReputationFactor + upgrades * UpgradeReputationFactor + rankUps * RankUpReputationFactor);
    }

    /// <summary>
    /// Past the end of a shorter list, levels count as plain upgrades: level 105 of component 0 in
    /// the Stage_1 MarketingOffice has 5 rank-ups and 99 upgrades, giving 268, where the bank's
    /// list would give 276.
    /// </summary>
    private static int[] RankUpLevels(MigrationStageId bank, MigrationAreaId area, int id) =>
        _rankUpExceptions.TryGetValue((bank, area, id), out var levels) ? levels : _rankUpLevels[bank];

    private static readonly Dictionary<MigrationStageId, int[]> _rankUpLevels = new()
    {
        [MigrationStageId.Stage_0] = [1, 3, 9, 18, 30, 45, 63],
        [MigrationStageId.Stage_1] = [1, 5, 15, 30, 50, 75, 105, 140],
    };

    /// <summary>The components whose ranks ended early, by bank, area and component.</summary>
    private static readonly Dictionary<(MigrationStageId, MigrationAreaId, int), int[]> _rankUpExceptions = Exceptions(
        (MigrationStageId.Stage_0, MigrationAreaId.MarketingOffice, [0, 1], [1, 3, 9, 18, 30]),
        (MigrationStageId.Stage_0, MigrationAreaId.MarketingOffice, [2], [1, 3, 9, 18, 30, 45]),
        (MigrationStageId.Stage_0, MigrationAreaId.MainHall, [1], [1, 3, 9, 18, 30, 45]),
        (MigrationStageId.Stage_0, MigrationAreaId.MainHall, [2], [1, 3, 9, 18, 30]),
        (MigrationStageId.Stage_1, MigrationAreaId.MarketingOffice, [0, 1, 2, 3], [1, 5, 15, 30, 50, 75]),
        (MigrationStageId.Stage_1, MigrationAreaId.MarketingOffice, [5], [1, 5, 15, 30, 50, 75, 105]),
        (MigrationStageId.Stage_1, MigrationAreaId.MainHall, [2, 4, 10, 11], [1, 5, 15, 30, 50, 75]),
        (MigrationStageId.Stage_1, MigrationAreaId.MainHall, [0, 3], [1, 5, 15, 30, 50, 75, 105]),
        (MigrationStageId.Stage_1, MigrationAreaId.VaultRoom, [9], [1, 5, 15, 30, 50, 75, 105]),
        (MigrationStageId.Stage_1, MigrationAreaId.ServiceArea, [4], [1, 5, 15, 30, 50, 75, 105])
    );

    /// <summary>
    /// Spreads each row into one entry per component, sharing the row's array. ToDictionary throws
    /// on a repeated key, so a component of a bank's area may stand in one row only.
    /// </summary>
    private static Dictionary<(MigrationStageId, MigrationAreaId, int), int[]> Exceptions(
        params (MigrationStageId Bank, MigrationAreaId Area, int[] Components, int[] Levels)[] rows
    ) =>
        rows.SelectMany(row => row.Components.Select(id => (Key: (row.Bank, row.Area, id), row.Levels)))
            .ToDictionary(entry => entry.Key, entry => entry.Levels);
}
