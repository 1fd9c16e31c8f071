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
        // An icon for each whole unit; the model keeps the count within what a flight can show.
        var count = double.ConvertToInteger<int>(item.RewardItem.Amount);
        particles.PlayParticles(item.RewardItem.GameItemType.ToCurrency(), count);
        onComplete();
    }

    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, CurrencyParticlesRewardFeedbackCommand>,
            ICurrencyParticlesRewardFeedbackCommandFactory;
}
