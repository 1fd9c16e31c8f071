using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public interface IInstantCashItemConsumptionModel : IGameItemConsumptionModel;

/// <summary>The item's amount counts minutes of income.</summary>
public sealed class InstantCashItemConsumptionModel(IInstantCashCalculationModel income)
    : IInstantCashItemConsumptionModel
{
    public GameItemType GameItemType => GameItemType.InstantCash;

    public IRewardItem[] Consume(IRewardItem item) =>
        [
            new RewardItem(
                GameItemType.Cash,
                item.SubType,
                income.GetCurrentInstantCash(item.Amount * TimeSpan.SecondsPerMinute)
            ),
        ];
}
