/*
 * Keeps a model for each registered queue, in ascending order of slot, and looks queues up by
 * interaction. Register maintains the order, and the search without a slot relies on it: the first
 * available match is also the lowest slot.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors.Navigation.Queues;

public interface IInteractionQueueRegistrar
{
    void Register(IInteractionQueue queue);
}

public interface IInteractionQueueResolver : IInteractableResolver
{
    bool TryFind(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractionQueueModel? model);

    /// <summary>The available queue of the lowest slot.</summary>
    bool TryFind(Interaction interaction, [NotNullWhen(true)] out IInteractionQueueModel? model);
}

public sealed class InteractionQueueResolver(InteractionQueueModel.IFactory factory)
    : AbstractInteractableResolver<IInteractionQueueModel>,
        IInteractionQueueRegistrar,
        IInteractionQueueResolver
{
    /// <summary>
    /// A queue goes behind those with an equal or lower slot. With slots 0, 1, 1, 3, a new 1 finds
    /// last index 2 and is inserted at 3. When no slot is low enough, -1 + 1 puts it at the front.
    /// </summary>
    public void Register(IInteractionQueue queue) =>
        Models.Insert(Models.FindLastIndex(model => model.Slot <= queue.Slot) + 1, factory.Create(queue));

    public bool TryFind(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractionQueueModel? model) =>
        (model = FindAvailable(interaction, slot)) is not null;

    public bool TryFind(Interaction interaction, [NotNullWhen(true)] out IInteractionQueueModel? model)
    {
        foreach (var each in Models)
            if ((model = each).Interaction == interaction && each.IsAvailable)
                return true;
        // The loop leaves the last model it tried in the out parameter, so a miss has to clear it.
        model = null;
        return false;
    }
}
