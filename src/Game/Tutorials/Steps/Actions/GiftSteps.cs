using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Tutorials.Steps.Actions;

public sealed class GiveRewardTutorialStep(
    GameItemType gameItemType,
    int subType,
    double amount,
    RewardFeedbackType feedback,
    IGameItemProcessingLocator rewards
) : ActionStep
{
    /// <summary>False when the step was passed over, so that what follows the gift's panel knows not to wait for it.</summary>
    public bool Gave { get; private set; }

    protected override void Act()
    {
        Gave = true;
        rewards.Process(new RewardDto(feedback, new RewardItem(gameItemType, subType, amount)));
    }
}

/// <summary>Slips the player the cash for an upgrade, at its price when the bank loaded.</summary>
public abstract class GiveCostStep(double amount, IGameItemProcessingLocator rewards) : ActionStep
{
    protected static IComponentUpgradeModel Upgrades(IPlayableRegionModel region, AreaId area, int componentId) =>
        region.GetComponentsProvider(area).Components[componentId].UpgradeModel;

    protected override void Act() =>
        rewards.Process(new RewardDto(RewardFeedbackType.Silent, new RewardItem(GameItemType.Cash, 0, amount)));
}

public sealed class GiveUpgradeCostStep(
    RegionId region,
    AreaId area,
    int componentId,
    int targetLevel,
    IPlayableStageModel stage,
    IGameItemProcessingLocator rewards
) : GiveCostStep(Upgrades(stage[region], area, componentId).GetCurrentCostTillLevel(targetLevel), rewards);

public sealed class GiveUpgradeRankCostStep(
    RegionId region,
    AreaId area,
    int componentId,
    int targetRank,
    IPlayableStageModel stage,
    IGameItemProcessingLocator rewards
) : GiveCostStep(Upgrades(stage[region], area, componentId).GetCurrentCostTillRank(targetRank), rewards);

/// <summary>Pays for the next level of a component of the selected area, at its price now.</summary>
public sealed class CoverUpgradeCostTutorialStep(
    int componentId,
    CurrencyType currency,
    EconomyTransactionSource source,
    IComponentsProviderResolver areas,
    ICurrencyCollectionProvider currencies
) : ActionStep
{
    protected override void Act() =>
        currencies[currency].Add(areas.GetSelected().Components[componentId].UpgradeModel.Cost.Value, source);
}
