namespace CountingHouse.Game.Actors.Navigation.Distribution;

public interface IInteractableDistributionModel
{
    bool TryGetSlotFor(out int slot);
}

public interface IInteractableDistributionModelFactory
    : IFactory<Interaction, IInteractableResolver, IInteractableDistributionStrategy, IInteractableDistributionModel>;

public sealed class InteractableDistributionModel(
    Interaction interaction,
    IInteractableResolver resolver,
    IInteractableDistributionStrategy strategy
) : IInteractableDistributionModel
{
    public bool TryGetSlotFor(out int slot)
    {
        slot = IInteractable.NoSlot;
        return resolver.FindAllAvailable(interaction) is { Count: > 0 } items
            && strategy.TryGetInteraction(items, out slot);
    }

    public sealed class Factory
        : CustomFactory<
            Interaction,
            IInteractableResolver,
            IInteractableDistributionStrategy,
            IInteractableDistributionModel,
            InteractableDistributionModel
        >,
            IInteractableDistributionModelFactory;
}
