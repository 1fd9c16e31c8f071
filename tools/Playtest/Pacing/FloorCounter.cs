/*
 * Wraps two bindings of a level's container so that its statistics and customer intents also reach
 * a BankRecord. Attach swaps the bindings, and Statistics and Intents hand their calls on to the
 * real objects. Both ask the record delegate anew at each event, so while it gives null the event
 * still happens in the game but is not counted.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.CoreLoop.LiveStatistics;

namespace CountingHouse.Playtest.Pacing;

/// <summary>Listens in on the customers and carts, for the totals that the game does not keep.</summary>
public sealed class FloorCounter(Func<BankRecord?> record)
{
    public void Attach(Container scope)
    {
        if (!scope.Name.StartsWith("Level", StringComparison.Ordinal))
            return;
        // The interfaces are freed first and the real classes bound under their own types, so that
        // each wrapper can take the real one in its constructor without resolving to itself.
        scope.Unbind<ILiveStatisticsModel>();
        scope.Unbind<IInteractionIntentActorComponentFactory>();
        scope.Bind<LiveStatisticsModel>();
        scope.Bind<InteractionIntentActorComponent.Factory>();
        scope.BindInstance(record);
        scope.Bind<ILiveStatisticsModel, Statistics>();
        scope.Bind<IInteractionIntentActorComponentFactory, Intents>();
    }

    public sealed class Statistics(LiveStatisticsModel real, Func<BankRecord?> record) : ILiveStatisticsModel
    {
        public IReadOnlyReactiveProperty<double> this[LiveStatisticsType type] => real[type];

        public void TrackValue(LiveStatisticsType type, double value)
        {
            real.TrackValue(type, value);
            // Vault cash adds its amount, whereas marketing cash adds one customer per call,
            // whatever the value.
            if (type == LiveStatisticsType.VaultCash)
                record()?.Earn(value);
            else if (type == LiveStatisticsType.MarketingCash)
                record()?.Customers += 1;
        }

        public void TrackTransporterLoopTimeStamp(IActor actor, DateTime time) =>
            real.TrackTransporterLoopTimeStamp(actor, time);

        public void TrackTimestamp(LiveStatisticsType type, TimeSpan duration) => real.TrackTimestamp(type, duration);
    }

    public sealed class Intents(InteractionIntentActorComponent.Factory real, Func<BankRecord?> record)
        : IInteractionIntentActorComponentFactory
    {
        public IInteractionIntentActorComponent Create()
        {
            var intent = real.Create();
            intent.Current.Where(shown => shown == Interaction.Complain).Subscribe(_ => record()?.Complaints += 1);
            return intent;
        }
    }
}
