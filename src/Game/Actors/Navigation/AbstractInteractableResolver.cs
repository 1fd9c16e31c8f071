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

    public IReadOnlyList<IInteractable> FindAll(Interaction interaction) =>
        Models.FindAll(model => model.Interaction == interaction);

    protected T? FindAvailable(Interaction interaction, int slot) =>
        Models.Find(model => model.Interaction == interaction && model.Slot == slot && model.IsAvailable);
}
