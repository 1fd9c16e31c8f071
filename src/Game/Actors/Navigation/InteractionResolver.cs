/*
 * Holds a model for each registered interaction point and finds those that are free. Points enter
 * through Register, and queues and actors search through the resolver interface; nobody is given
 * the point by a search, as the caller still has to occupy it.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors.Navigation;

public interface IInteractionRegistrar
{
    void Register(IInteractionPoint point);
}

public interface IInteractionResolver : IInteractableResolver
{
    bool TryFindFree(Interaction interaction, [NotNullWhen(true)] out IInteractionModel? model);
    bool TryFindFree(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractionModel? model);
    IReadOnlyList<IInteractionModel> FindAllFree(Interaction interaction);
}

public sealed class InteractionResolver(InteractionModel.Factory factory)
    : AbstractInteractableResolver<IInteractionModel>,
        IInteractionRegistrar,
        IInteractionResolver
{
    /// <summary>
    /// Register a point once: a second call would make a second model with a token of its own, and
    /// two actors could hold the place.
    /// </summary>
    public void Register(IInteractionPoint point) => Models.Add(factory.Create(point));

    public bool TryFindFree(Interaction interaction, [NotNullWhen(true)] out IInteractionModel? model) =>
        TryFindFree(interaction, IInteractable.NoSlot, out model);

    // Every waiting queue asks this in every frame.
    public bool TryFindFree(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractionModel? model)
    {
        // NoSlot accepts any slot, while slot 2 accepts only models of slot 2.
        foreach (var each in Models)
        {
            model = each;
            if (each.Interaction == interaction && (slot == IInteractable.NoSlot || each.Slot == slot) && each.IsFree)
                return true;
        }
        // The loop leaves the last model tried in here, so it is reset before reporting failure.
        model = null;
        return false;
    }

    public IReadOnlyList<IInteractionModel> FindAllFree(Interaction interaction) =>
        Models.FindAll(model => model.Interaction == interaction && model.IsFree);
}
