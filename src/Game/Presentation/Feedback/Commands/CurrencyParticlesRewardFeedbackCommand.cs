using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Floaters;

namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface ICurrencyParticlesRewardFeedbackCommandFactory
    : IFactory<RewardFeedbackItem, int, IRewardFeedbackCommand>;

/// <summary>Does not hold the queue while its icons fly.</summary>
public sealed class CurrencyParticlesRewardFeedbackCommand(
    RewardFeedbackItem item,
    int weight,
    ICurrencyParticlesEffectModel particles
) : IRewardFeedbackCommand
{
    public int SortingWeight => weight;

    public void Execute(Action onComplete)
    {
        // The amount was held back from the counter when it was credited, and lands with the icons.
        particles.PlayCredit(item.RewardItem.GameItemType.ToCurrency(), item.RewardItem.Amount);
        onComplete();
    }

    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, CurrencyParticlesRewardFeedbackCommand>,
            ICurrencyParticlesRewardFeedbackCommandFactory;
}
