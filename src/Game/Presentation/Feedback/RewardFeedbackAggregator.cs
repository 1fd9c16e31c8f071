/*
 * Turns a reward into feedback commands, first merging its lines so that one item gives one piece
 * of feedback. A silent reward gives no commands.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Feedback.Commands;

namespace CountingHouse.Game.Presentation.Feedback;

public interface IRewardFeedbackAggregator
{
    IReadOnlyList<IRewardFeedbackCommand> Process(RewardDto reward);
}

/// <summary>Sums the lines of one item. Manager cards stay apart, as each carries the story of its own draw.</summary>
public sealed class RewardFeedbackAggregator(IFeedbackVisualsCommandFactory commands) : IRewardFeedbackAggregator
{
    public IReadOnlyList<IRewardFeedbackCommand> Process(RewardDto reward)
    {
        if (reward.RewardFeedbackType == RewardFeedbackType.Silent)
            return [];
        // GroupBy keeps the order in which the kinds first appear, so the feedback follows the
        // order of the reward's lines.
        var lines = reward.RewardItems.GroupBy(line => line.GameItemType).SelectMany(kind => Aggregate(kind.Key, kind));
        return commands.Create(reward.RewardFeedbackType, [.. lines.Select(line => new RewardFeedbackItem(line))]);
    }

    /// <summary>
    /// Lines of 10 and 5 with subtype 2 and a line of 1 with subtype 3 become two items, of 15 and
    /// 1. A value that the enum does not define throws.
    /// </summary>
    private static IEnumerable<IRewardItem> Aggregate(GameItemType gameItemType, IEnumerable<IRewardItem> lines) =>
        gameItemType switch
        {
            GameItemType.ManagerCard => lines,
            _ when Enum.IsDefined(gameItemType) => lines
                .GroupBy(line => line.SubType)
                .Select(item => new RewardItem(gameItemType, item.Key, item.Sum(line => line.Amount))),
            _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
        };
}
