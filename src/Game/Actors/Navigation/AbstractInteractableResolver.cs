/*
 * Keeps a list of models and searches it by interaction, slot and availability. Subclasses fill
 * Models and choose the model type. Availability is read from each model during the search, so a
 * result holds only for that moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors.Navigation;

public abstract class AbstractInteractableResolver<T> : IInteractableResolver
    where T : class, IInteractable
{
    protected List<T> Models { get; } = [];

    public bool TryFind(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractable? interactable) =>
        (interactable = FindAvailable(interaction, slot)) is not null;

    public IReadOnlyList<IInteractable> FindAllAvailable(Interaction interaction) =>
        Models.FindAll(model => model.Interaction == interaction && model.IsAvailable);

    // Each customer asks this at each choice of where to go.
    public void FindAllAvailable(Interaction interaction, List<IInteractable> found)
    {
        // The caller may pass the same list each time; without this, earlier finds would stay in
        // it.
        found.Clear();
        foreach (var model in Models)
            if (model.Interaction == interaction && model.IsAvailable)
                found.Add(model);
    }

    public IReadOnlyList<IInteractable> FindAll(Interaction interaction) =>
        Models.FindAll(model => model.Interaction == interaction);

    /// <summary>
    /// The first match in list order wins, and null means that none matched.
    /// </summary>
    protected T? FindAvailable(Interaction interaction, int slot)
    {
        foreach (var model in Models)
            if (model.Interaction == interaction && model.Slot == slot && model.IsAvailable)
                return model;
        return null;
    }
}
