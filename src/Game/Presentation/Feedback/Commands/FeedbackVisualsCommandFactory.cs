/*
 * Turns a batch of rewards and a feedback type into the commands that show them. Create picks by
 * type: no command, a particle flight for each item, a panel for each item, or one screen for the
 * whole batch. Commands for a single item carry the weight of its item type, while the one for a
 * batch gets 0.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IFeedbackVisualsCommandFactory
{
    IReadOnlyList<IRewardFeedbackCommand> Create(RewardFeedbackType type, RewardFeedbackItem[] items);
}

public sealed class FeedbackVisualsCommandFactory(
    ICurrencyParticlesRewardFeedbackCommandFactory particles,
    IDefaultRewardFeedbackCommandFactory defaultPanel,
    ISingleManagerCardRewardFeedbackCommandFactory singleManagerCard,
    ISingleScreenFeedbackCommandFactory singleScreen,
    IManagerCardRewardFeedbackCommandFactory managerCards,
    IGameItemWeightsData weights,
    ILogger logger
) : IFeedbackVisualsCommandFactory
{
    public IReadOnlyList<IRewardFeedbackCommand> Create(RewardFeedbackType type, RewardFeedbackItem[] items)
    {
        switch (type)
        {
            case RewardFeedbackType.Silent:
                return [];
            case RewardFeedbackType.CurrencyParticles:
                return [.. items.Select(item => particles.Create(item, WeightOf(item)))];
            case RewardFeedbackType.FullscreenQueued:
                return [.. items.Select(PanelFor)];
            case RewardFeedbackType.SingleScreenAggregated:
                // One other item is enough to lose the card reveal: three manager cards go to
                // managerCards, but two cards and some currency go to singleScreen. All is true of
                // an empty array, so an empty batch also yields a managerCards command.
                return [items.All(IsManagerCard) ? managerCards.Create(items, 0) : singleScreen.Create(items, 0)];
            // An unknown type is logged and gives an empty list, so the caller gets no exception
            // and nothing is shown.
            default:
                logger.Error("Cannot handle FeedbackType {0}", type);
                return [];
        }
    }

    private static bool IsManagerCard(RewardFeedbackItem item) =>
        item.RewardItem.GameItemType == GameItemType.ManagerCard;

    private IRewardFeedbackCommand PanelFor(RewardFeedbackItem item) =>
        IsManagerCard(item)
            ? singleManagerCard.Create(item, WeightOf(item))
            : defaultPanel.Create(item, WeightOf(item));

    private int WeightOf(RewardFeedbackItem item) => weights.GetWeight(item.RewardItem.GameItemType);
}
