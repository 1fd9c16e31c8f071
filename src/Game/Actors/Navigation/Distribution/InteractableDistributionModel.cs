/*
 * Chooses a slot for an interaction in two steps: the resolver lists the models available now, and
 * the strategy picks one of them. The strategy keeps its place between calls, while the list is
 * refilled.
 */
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
    // Read afresh at each choice, and only during it.
    private readonly List<IInteractable> _available = [];

    public bool TryGetSlotFor(out int slot)
    {
        // Set first because an empty list skips the strategy, which would otherwise assign it. The
        // caller then gets false and NoSlot.
        slot = IInteractable.NoSlot;
        resolver.FindAllAvailable(interaction, _available);
        return _available is { Count: > 0 } items && strategy.TryGetInteraction(items, out slot);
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
