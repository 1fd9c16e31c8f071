namespace CountingHouse.Game.Actors.Navigation.Distribution;

public interface IEmptyFirstRoundRobinDistributionStrategyFactory : IFactory<IInteractableDistributionStrategy>;

/// <summary>Passes over items that merely have room as long as one can serve at once.</summary>
public sealed class EmptyFirstRoundRobinDistributionStrategy : RoundRobinDistributionStrategy
{
    public override bool TryGetInteraction(IReadOnlyList<IInteractable> items, out int slot) =>
        TryNext(items, static item => item.IsEmpty, out slot) || base.TryGetInteraction(items, out slot);

    public new sealed class Factory
        : CustomFactory<IInteractableDistributionStrategy, EmptyFirstRoundRobinDistributionStrategy>,
            IEmptyFirstRoundRobinDistributionStrategyFactory;
}
