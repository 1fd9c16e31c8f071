using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

/// <summary>Turns a consumable line into what it stands for. Bind it in the Level scope, one for each kind.</summary>
public interface IGameItemConsumptionModel
{
    GameItemType GameItemType { get; }

    IRewardItem[] Consume(IRewardItem item);
}
