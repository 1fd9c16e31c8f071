using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

/// <summary>Sees each line of its kind before the amount is added, and may give it a payload.</summary>
public interface IRewardItemFeedbackPayloadProcessor
{
    GameItemType GameItemType { get; }

    void Process(IRewardItem item);
}
