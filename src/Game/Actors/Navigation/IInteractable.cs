using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors.Navigation;

/// <summary>A point or a queue.</summary>
public interface IInteractable
{
    /// <summary>The slot of what belongs to no particular desk or door. Asked for, it matches any.</summary>
    const int NoSlot = -1;

    Interaction Interaction { get; }
    int Slot { get; }

    /// <summary>Its part of the bank is built.</summary>
    bool IsAvailable { get; }

    /// <summary>It can take one more actor.</summary>
    bool IsFree { get; }

    /// <summary>It can serve one more actor at once.</summary>
    bool IsEmpty { get; }
}

public interface IInteractableResolver
{
    bool TryFind(Interaction interaction, int slot, [NotNullWhen(true)] out IInteractable? interactable);
    IReadOnlyList<IInteractable> FindAllAvailable(Interaction interaction);

    /// <summary>As <see cref="FindAllAvailable(Interaction)"/>, into a list of the caller's, which is cleared first.</summary>
    void FindAllAvailable(Interaction interaction, List<IInteractable> found);
    IReadOnlyList<IInteractable> FindAll(Interaction interaction);
}
