using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.CoreLoop.InstantLightBulbs;

public interface IInstantLightBulbsItemConsumptionModel : IGameItemConsumptionModel;

/// <summary>The item's amount counts minutes of idle light bulbs.</summary>
public sealed class InstantLightBulbsItemConsumptionModel(IInstantLightBulbsCalculationModel bulbs)
    : IInstantLightBulbsItemConsumptionModel
{
    public GameItemType GameItemType => GameItemType.InstantLightBulbs;

    public IRewardItem[] Consume(IRewardItem item) =>
        [
            new RewardItem(
                GameItemType.LightBulbs,
                item.SubType,
                bulbs.GetCurrentInstantLightBulbs(item.Amount * TimeSpan.SecondsPerMinute)
            ),
        ];
}
