using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Recomputes reputation from the upgrades of the current bank.</summary>
public sealed class MigrationV15 : ISafeMigration
{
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
        var reputation = ReputationOfEarlierBanks(bank);
        foreach (var area in stage.AreasOfFirstRegion())
        {
            var areaId = (MigrationAreaId)area.GetInt("Area");
            foreach (var component in area.Components())
                reputation += ComponentReputation(bank, areaId, component.GetInt("Id"), component.GetInt("Level"));
        }
        data.Reputation().SetOrAdd("Amount", reputation);

        return savegame;
    }

    private static readonly Dictionary<MigrationStageId, int> ReputationPerStage = new()
    {
        [MigrationStageId.Stage_0] = 0,
        [MigrationStageId.Stage_1] = 1151,
    };

    private static int ReputationOfEarlierBanks(MigrationStageId bank) =>
        ReputationPerStage.TryGetValue(bank, out var reputation)
            ? reputation
            : throw new KeyNotFoundException($"No reputation is known for stage {bank}");

    private static int GetStageIndex(MigrationStageId bank) => (int)bank + 1;

    private static int ComponentReputation(MigrationStageId bank, MigrationAreaId area, int id, int level)
    {
        if (level < 1)
            return 0;
        var rankUps = RankUpLevels(bank, area, id).Count(threshold => threshold <= level) - 1;
        var upgrades = level - 1 - rankUps;
        return GetStageIndex(bank)
            * (UnlockReputationFactor + upgrades * UpgradeReputationFactor + rankUps * RankUpReputationFactor);
    }

    private static int[] RankUpLevels(MigrationStageId bank, MigrationAreaId area, int id) =>
        bank == MigrationStageId.Stage_0
            ? (area, id) switch
            {
                (MigrationAreaId.MarketingOffice, 0 or 1) or (MigrationAreaId.MainHall, 2) => [1, 3, 9, 18, 30],
                (MigrationAreaId.MarketingOffice, 2) or (MigrationAreaId.MainHall, 1) => [1, 3, 9, 18, 30, 45],
                _ => [1, 3, 9, 18, 30, 45, 63],
            }
            : (area, id) switch
            {
                (MigrationAreaId.MarketingOffice, 0 or 1 or 2 or 3) or (MigrationAreaId.MainHall, 2 or 4 or 10 or 11) =>
                    [1, 5, 15, 30, 50, 75],
                (MigrationAreaId.MarketingOffice, 5) or (MigrationAreaId.VaultRoom, 9) => [1, 5, 15, 30, 50, 75, 105],
                (MigrationAreaId.MainHall, 0 or 3) or (MigrationAreaId.ServiceArea, 4) => [1, 5, 15, 30, 50, 75, 105],
                _ => [1, 5, 15, 30, 50, 75, 105, 140],
            };
}
