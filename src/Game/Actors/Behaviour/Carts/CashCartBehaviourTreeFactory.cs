/*
 * Builds the cart's endless round as a tree. In each turn a selector tries Fetch, then Unload,
 * then WaitForWork, and the first that succeeds ends the turn. Fetch fails when the cart is full
 * or no desk ahead has cash, which sends a loaded cart to the vault and an empty one to the
 * waiting point.
 */
using CountingHouse.Game.Actors.Behaviour.Trees.Building;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using static CountingHouse.Game.Actors.Behaviour.Trees.Building.Plan;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

/// <summary>
/// Round after round: along the desks while there is room, then to the vault; with nothing to carry, wait.
/// A cart that can do none of the three is gone until the bank is loaded again.
/// </summary>
public sealed class CashCartBehaviourTreeFactory(
    NodeServices services,
    EarnCurrencyNode.Factory earnings,
    IForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategyFactory forwardOnly
) : AbstractCashCartBehaviourTreeFactory(services, earnings)
{
    protected override Plan CreateTree() => Sequence(SequenceAsSuccess(CoreSubTree()), EndLife());

    private Plan CoreSubTree() => Sequence(GoToLocation(WorldLocation.VaultExit), StartLife(), TransportCash());

    private Plan TransportCash() => RepeatUntil(Infinite(), Selector(Fetch(), Unload(), WaitForWork()));

    /// <summary>
    /// The full check comes first so that a full cart takes no desk. GetNextServiceDesk also stores
    /// the walk's goal, so GoTo must follow it.
    /// </summary>
    private Plan Fetch() =>
        Sequence(
            CheckIfFull(false),
            GetNextServiceDesk(forwardOnly),
            GoTo(),
            EnterInteraction(),
            WaitForGrabCash(ActorType.ServiceDeskWorker),
            ReleaseInteraction()
        );

    /// <summary>
    /// Order matters here. The desk slot is cleared, or it would steer the search for a vault
    /// point. Emptying the cart fills the item that EarnCurrency consumes, and the point is
    /// released only after that, because EarnCurrency shows its text at the held point.
    /// </summary>
    private Plan Unload() =>
        Sequence(
            CheckHasCash(true),
            GoToLocation(WorldLocation.VaultEntrance),
            ResetCurrentSlot(),
            TrackedInteractionSubTree(
                Interaction.StoreCash,
                Interaction.StoreCash,
                LiveStatisticsType.TransporterQueueToVault
            ),
            WaitForStoreCash(),
            EmptyCartIntoEarnCurrencyItem(),
            EarnCurrency(),
            ReleaseInteraction(),
            TimeStampTransporterLoop(),
            GoToLocation(WorldLocation.VaultExit)
        );

    /// <summary>
    /// Succeeds as soon as some desk has cash to fetch, so the next turn starts again with Fetch.
    /// </summary>
    private Plan WaitForWork() =>
        Sequence(
            ResetCurrentSlot(),
            TrackedInteractionSubTree(
                Interaction.CashCartWaitForServiceDesks,
                Interaction.CashCartWaitForServiceDesks,
                LiveStatisticsType.TransporterQueueToService
            ),
            WaitForFreeServiceDeskWithCash(),
            ReleaseInteraction()
        );
}
