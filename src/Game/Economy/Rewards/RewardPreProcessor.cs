/*
 * Expands consumable lines by handing each to the consumption model of its kind, and rebuilds the
 * reward with the same feedback type.
 */
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Rewards;

public interface IRewardPreProcessor
{
    /// <summary>Replaces each consumable line, in place, by what it yields. Null when nothing is left.</summary>
    RewardDto? PreProcess(RewardDto reward);
}

public sealed class RewardPreProcessor(IReadOnlyList<IGameItemConsumptionModel> consumers) : IRewardPreProcessor
{
    private readonly Dictionary<GameItemType, IGameItemConsumptionModel> _consumers = consumers.ToDictionary(consumer =>
        consumer.GameItemType
    );

    /// <summary>
    /// This is a single pass: lines that a consumer yields are not consumed again. An empty result
    /// becomes null because RewardDto refuses to hold no lines.
    /// </summary>
    public RewardDto? PreProcess(RewardDto reward) =>
        reward.RewardItems.SelectMany(Consume).ToArray() is { Length: > 0 } lines
            ? new(reward.RewardFeedbackType, lines)
            : null;

    private IRewardItem[] Consume(IRewardItem line) =>
        _consumers.TryGetValue(line.GameItemType, out var consumer) ? consumer.Consume(line) : [line];
}
