namespace CountingHouse.Game.Managers.Gacha;

public sealed record ManagerGachaLootTableEntity(IReadOnlyList<ManagerGachaLootTableEntity.Param> Params)
{
    public sealed record Param(ManagerGachaType ChestID, ManagerRarity RarityID, int Weight);
}

public sealed record ManagerGachaUnlockingFactorsEntity(IReadOnlyList<ManagerUnlockingFactor> Params);

public sealed record ManagerUnlockingFactor(
    ManagerGachaType ChestID,
    float NewUnlockFactor,
    float NewUnlockDenominator,
    float NewUnlockIncrease,
    int RollCountInterval
);
