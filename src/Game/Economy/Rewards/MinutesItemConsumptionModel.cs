using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

/// <summary>
/// A line whose amount counts minutes, paid as what those minutes earn at the current rate, so that a reward keeps
/// its worth as the bank grows.
/// </summary>
public abstract class MinutesItemConsumptionModel(GameItemType consumed, GameItemType paid, Func<double, double> earns)
    : IGameItemConsumptionModel
{
    public GameItemType GameItemType => consumed;

    public IRewardItem[] Consume(IRewardItem item) =>
        [new RewardItem(paid, item.SubType, earns(item.Amount * TimeSpan.SecondsPerMinute))];
}
