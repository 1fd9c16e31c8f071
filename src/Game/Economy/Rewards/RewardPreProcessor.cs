using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

public interface IRewardPreProcessor
{
    /// <summary>Replaces each consumable line, in place, by what it yields.</summary>
    RewardDto PreProcess(RewardDto reward);
}

public sealed class RewardPreProcessor(IReadOnlyList<IGameItemConsumptionModel> consumers) : IRewardPreProcessor
{
    private readonly Dictionary<GameItemType, IGameItemConsumptionModel> _consumers = consumers.ToDictionary(consumer =>
        consumer.GameItemType
    );

    public RewardDto PreProcess(RewardDto reward) =>
        new(reward.RewardFeedbackType, [.. reward.RewardItems.SelectMany(Consume)]);

    private IRewardItem[] Consume(IRewardItem line) =>
        _consumers.TryGetValue(line.GameItemType, out var consumer) ? consumer.Consume(line) : [line];
}
