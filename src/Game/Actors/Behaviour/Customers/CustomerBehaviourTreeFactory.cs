/*
 * Builds the tree for a customer's single visit. The customer is placed at the spawn point, starts
 * its life, and tries Deposit; if any step of that fails, the selector turns to Complain. After
 * either one succeeds the customer walks to the despawn point, and EndLife closes the tree.
 */
using CountingHouse.Game.Actors.Behaviour.Trees.Building;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using static CountingHouse.Game.Actors.Behaviour.Trees.Building.Plan;

namespace CountingHouse.Game.Actors.Behaviour.Customers;

/// <summary>One visit: come in, queue, pay and leave. A customer who cannot be served complains instead.</summary>
public sealed class CustomerBehaviourTreeFactory(NodeServices services) : AbstractBehaviourTreeFactory(services)
{
    private const double ComplaintSeconds = 1;

    // Whatever the visit comes to, the customer's life ends with it.
    protected override Plan CreateTree() => Sequence(SequenceAsSuccess(CoreSubTree()), EndLife());

    private Plan CoreSubTree() => Sequence(SetWorldPosition(WorldLocation.CustomerSpawn), StartLife(), GoBanking());

    private Plan GoBanking() => Sequence(Selector(Deposit(), Complain()), GoToLocation(WorldLocation.CustomerDespawn));

    /// <summary>
    /// The customer's value is tracked before anything can fail, so customers who end up
    /// complaining are counted too. The queue comes before the request for a desk point, and the
    /// money is put on the desk only once the storing wait is over, while the point is still held.
    /// </summary>
    private Plan Deposit() =>
        Sequence(
            TrackCustomerValueToLiveStatistics(),
            GoToLocation(WorldLocation.BankEntrance),
            EnterQueue(Interaction.DepositCash),
            WaitInQueue(),
            TrackedInteractionSubTree(
                Interaction.DepositCash,
                Interaction.DepositCash,
                LiveStatisticsType.CustomerQueueToServiceDeskTime
            ),
            ResolveCustomerValue(),
            WaitForStoreCash(),
            StoreCurrencyOnServiceDesk(),
            ReleaseInteraction()
        );

    /// <summary>
    /// Reached only when Deposit has failed, at whatever step, so it relies on nothing that Deposit
    /// would have stored.
    /// </summary>
    private Plan Complain() =>
        Sequence(
            ShowInteractionIntent(Interaction.Complain),
            GoToLocation(WorldLocation.CustomerComplaint),
            Wait(ComplaintSeconds)
        );
}
