/*
 * Chooses the desk that a cart visits next. Both strategies consider only desks that are free and
 * have cash at the moment of asking, and differ in whether they may turn back. They only choose:
 * RequestNextServiceDeskNode then occupies the desk, which can still fail, and stores its slot
 * plus one as the next starting index.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Actors.Behaviour.Nodes.Cash;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public interface INextServiceDeskDeterminationStrategy
{
    /// <summary>
    /// The index is compared with desk slots, not with positions in the list. Returns false and
    /// null when no desk qualifies.
    /// </summary>
    bool TryGet(int currentIndex, [NotNullWhen(true)] out IInteractionModel? nextServiceDesk);
}

public interface INextServiceDeskDeterminationStrategyFactory
    : IFactory<RegionId, IReadOnlyList<IInteractable>, INextServiceDeskDeterminationStrategy>;

/// <summary>
/// Adds no members; it is a separate type so that a tree can ask the container for this strategy
/// and not the other.
/// </summary>
public interface IForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategyFactory
    : INextServiceDeskDeterminationStrategyFactory;

public interface IForwardPreferredNextServiceDeskWithCashDeterminationStrategyFactory
    : INextServiceDeskDeterminationStrategyFactory;

/// <summary>Never turns back, so that a tour ends and the far desks get their turn.</summary>
public sealed class ForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategy(
    RegionId region,
    IReadOnlyList<IInteractable> desks,
    IActorResolver actors
) : INextServiceDeskDeterminationStrategy
{
    /// <summary>
    /// Sorted once by slot, because the search takes the first match and that must be the nearest
    /// one ahead.
    /// </summary>
    private readonly IInteractionModel[] _row = [.. desks.Cast<IInteractionModel>().OrderBy(desk => desk.Slot)];

    public bool TryGet(int currentIndex, [NotNullWhen(true)] out IInteractionModel? nextServiceDesk)
    {
        // The desk at the index itself counts. After a visit to slot 2 the index is 3, so slot 2
        // is not chosen again on this tour, even if new cash lies there.
        nextServiceDesk = Array.Find(_row, desk => desk.Slot >= currentIndex && actors.HasCashToFetch(region, desk));
        return nextServiceDesk is not null;
    }

    public sealed class Factory
        : CustomFactory<
            RegionId,
            IReadOnlyList<IInteractable>,
            INextServiceDeskDeterminationStrategy,
            ForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategy
        >,
            IForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategyFactory;
}

/// <summary>The nearest desk ahead, or else the nearest behind.</summary>
public sealed class ForwardPreferredNextServiceDeskWithCashDeterminationStrategy(
    RegionId region,
    IReadOnlyList<IInteractable> desks,
    IActorResolver actors
) : INextServiceDeskDeterminationStrategy
{
    public bool TryGet(int currentIndex, [NotNullWhen(true)] out IInteractionModel? nextServiceDesk)
    {
        // False sorts before true, so any desk ahead beats all behind, and distance decides within
        // each group. At index 3 with cash at slots 1, 2 and 5, slot 5 wins; without it, slot 2
        // does. With no candidates MinBy gives null.
        nextServiceDesk = desks
            .Cast<IInteractionModel>()
            .Where(desk => actors.HasCashToFetch(region, desk))
            .MinBy(desk => (desk.Slot < currentIndex, Math.Abs(desk.Slot - currentIndex)));
        return nextServiceDesk is not null;
    }

    public sealed class Factory
        : CustomFactory<
            RegionId,
            IReadOnlyList<IInteractable>,
            INextServiceDeskDeterminationStrategy,
            ForwardPreferredNextServiceDeskWithCashDeterminationStrategy
        >,
            IForwardPreferredNextServiceDeskWithCashDeterminationStrategyFactory;
}
