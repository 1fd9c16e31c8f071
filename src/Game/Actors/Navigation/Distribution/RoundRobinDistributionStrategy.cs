/*
 * Spreads actors over items by searching onward from the last pick and wrapping at the end of the
 * list. Subclasses call TryNext with their own test and share the same remembered index.
 */
namespace CountingHouse.Game.Actors.Navigation.Distribution;

public interface IInteractableDistributionStrategy
{
    bool TryGetInteraction(IReadOnlyList<IInteractable> items, out int slot);
}

public interface IRoundRobinDistributionStrategyFactory : IFactory<IInteractableDistributionStrategy>;

/// <summary>Picks the next free item after the one that it picked last.</summary>
public class RoundRobinDistributionStrategy : IInteractableDistributionStrategy
{
    private int _lastIndex;

    public virtual bool TryGetInteraction(IReadOnlyList<IInteractable> items, out int slot) =>
        TryNext(items, static item => item.IsFree, out slot);

    protected bool TryNext(IReadOnlyList<IInteractable> items, Func<IInteractable, bool> qualifies, out int slot)
    {
        // The list may have shrunk: index 4 becomes 1 for two items. An empty list gives -1, so
        // the next search starts at 0.
        _lastIndex = Math.Min(_lastIndex, items.Count - 1);
        for (var step = 1; step <= items.Count; step++)
        {
            // With three items and a last index of 2, this tries 0, 1, then 2, so the last pick
            // comes last.
            var index = (_lastIndex + step) % items.Count;
            if (!qualifies(items[index]))
                continue;
            (_lastIndex, slot) = (index, items[index].Slot);
            return true;
        }
        slot = IInteractable.NoSlot;
        return false;
    }

    public sealed class Factory
        : CustomFactory<IInteractableDistributionStrategy, RoundRobinDistributionStrategy>,
            IRoundRobinDistributionStrategyFactory;
}
