/*
 * Follows customers from arrival through queue and payment to departure, on a SmallFloor where
 * each test builds what it needs. Customers come from a finished marketing call or from
 * SendCustomer, and the tests watch queue tickets, payment progress, desk piles and the actor list
 * as the game runs. References to customers and their transforms are taken early, because a
 * customer leaves the list and its node is destroyed at the end of the visit. The last tests check
 * that finished visits leave no trees, disposables or frame listeners behind.
 */
using System.Runtime.CompilerServices;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Cash;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Actors.Behaviour;

public sealed class CustomerRoadTests : IDisposable
{
    /// <summary>
    /// What one customer pays at the level SendCustomer uses by default.
    /// </summary>
    private const double Value = 30;

    private readonly SmallFloor _floor = new();

    private GameHarness Game => _floor.Game;

    public void Dispose() => _floor.Dispose();

    [Fact]
    public void ACallBringsACustomerWhosePaymentACartTakesToTheVault()
    {
        var cash = Game.Currency(CurrencyType.Cash).Amount;
        var before = cash.Value;
        // Recording and the balance are taken before anything is built, so the later comparisons
        // cover the whole visit.
        var gains = Game.Get<ICurrencyGainEffectModel>().OnWorldCurrencyGain.Record();
        var statistics = _floor.Scope.Resolve<ILiveStatisticsModel>();
        var rates = new[]
        {
            LiveStatisticsType.MarketingCash,
            LiveStatisticsType.ServiceDeskCash,
            LiveStatisticsType.VaultCash,
        }
            .Select(type => statistics[type])
            .ToList();
        var stepUp = statistics[LiveStatisticsType.CustomerQueueToServiceDeskTime];
        _floor.Build(AreaId.ServiceArea, 0);
        _floor.Build(AreaId.VaultRoom, 0, 1);
        _floor.Upgrading(AreaId.VaultRoom, 1).SetMaxLevel();
        _floor.Build(AreaId.MarketingOffice, 0);

        Game.RunUntil(() => _floor.Customers.Count == 1);
        // Spawning is switched off as soon as one customer exists, otherwise later calls would
        // bring more and upset the exact sums.
        _floor.Calls.SetSpawningEnabled(false);
        var customer = _floor.Customers[0];
        var body = customer.Require<ITransformActorComponent>().Transform;
        Game.RunUntil(() => _floor.QueueAt(0).Queue.Count == 1);
        Game.RunUntil(() => _floor.Piles[0].CashStored.Value > 0);
        // The payment lies on the desk and the bank's balance is unchanged: cash counts as earned
        // once a cart has delivered it.
        Assert.Equal((Value, before), (_floor.Piles[0].CashStored.Value, cash.Value));
        Assert.InRange(
            Vector3.Distance(body.Position, _floor.Point(Interaction.DepositCash, 0).DefaultPosition),
            0,
            0.1f
        );

        Game.RunUntil(() => cash.Value > before);
        // The extra time lets the customer walk out and be removed, and would show a second
        // payment if there were one.
        Game.Run(20);
        Assert.Equal(before + Value, cash.Value);
        Assert.Equal(
            (Value, _floor.Point(Interaction.StoreCash, 0).FloatingTextPosition),
            (Assert.Single(gains).Amount, gains[0].Position)
        );
        // One payment spread over 60 gives 30 / 60 = 0.5 for each of the three rates.
        Assert.All(rates, rate => Assert.Equal(Value / 60, rate.Value, 6));
        // The front of the queue is one unit from the desk and agents move at 5 units a second, so
        // the step up takes about 0.2 seconds.
        Assert.InRange(stepUp.Value, 0.15, 0.3);
        Assert.Equal((1, 0, true), (_floor.Arrivals, _floor.Customers.Count, body.IsDestroyed));
        Assert.Equal(["PutMoney"], Gestures(customer));
        Assert.Equal(["TakeMoney", "PutMoney", "Notes"], Gestures(_floor.Carts[0]));

        // Walking and idling depend on the route, so they are filtered out and just the gestures
        // remain. "Notes" is what Looks records when the cash particles play.
        static IEnumerable<string> Gestures(IActor actor) =>
            ((SmallFloor.Looks)actor.Require<IAnimationActorComponent>()).Shown.Where(each =>
                each is not ("Walking" or "Idling")
            );
    }

    [Fact]
    public void ThoseWhoFindTheQueueFullComplainAndTheRestPayInTurn()
    {
        _floor.Build(AreaId.ServiceArea, 0);
        // Five customers for three places: the two who find no room must complain, and the other
        // three pay 90 together.
        for (var i = 0; i < SmallFloor.QueueSpots + 2; i++)
            _floor.SendCustomer();
        // A copy, since the live list empties as customers leave while the checks need them to the
        // end.
        var crowd = _floor.Customers.ToList();
        // Checked after each frame, so even a brief overlap of two payments at the one desk would
        // fail.
        Game.FrameEnded += () =>
            Assert.InRange(crowd.Count(each => each.Require<IProgressActorComponent>().IsActive.Value), 0, 1);
        Game.RunUntil(() => _floor.Customers.Count == 0, 60);

        Assert.Equal(2, crowd.Count(HasComplained));
        Assert.Equal(SmallFloor.QueueSpots * Value, _floor.Piles[0].CashStored.Value, 6);
        Assert.True(_floor.QueueAt(0).IsEmpty);
    }

    [Fact]
    public void AnUpgradeShortensThePaymentThatIsUnderWay()
    {
        _floor.Build(AreaId.ServiceArea, 0);
        _floor.SendCustomer();
        var progress = _floor.Customers[0].Require<IProgressActorComponent>();
        Game.RunUntil(() => progress.IsActive.Value);
        // 30 paid in 3 seconds means a starting rate of 10 a second.
        Assert.Equal(3, progress.EndsInSeconds.Value, 0.02);
        Game.Run(0.5);
        _floor.Upgrading(AreaId.ServiceArea, 0).ForceRankUp();

        var rate = _floor.Component(AreaId.ServiceArea, 0).EffectModel.BoostedEffectValue.Value;
        // The new length is the payment divided by the new rate, and the half second already spent
        // is subtracted in full. At a rate of 12, for example, 2.5 - 0.5 = 2 seconds would remain.
        Assert.Equal(Value / rate - 0.5, progress.EndsInSeconds.Value, 0.02);
    }

    [Theory]
    [InlineData(QueueTicketState.Booked, true)]
    [InlineData(QueueTicketState.Occupied, true)]
    [InlineData(QueueTicketState.Booked, false)]
    [InlineData(QueueTicketState.Occupied, false)]
    public void AHolderWhoIsStoppedOrCannotReachTheSpotLeavesTheLine(QueueTicketState state, bool isStopped)
    {
        _floor.Build(AreaId.ServiceArea, 0);
        // The caller's token holds the desk's spot, so nobody can step up to pay and the customer
        // has to stay in the line.
        _floor
            .Point(Interaction.DepositCash, 0)
            .TryOccupy(_floor.Caller.Require<IIdentificationActorComponent>().InteractionToken);
        var line = _floor.QueueAt(0);
        // The test's own ticket stands first, which puts the customer second. When it leaves, the
        // customer is told to move up, and that move is what the test is about.
        var ahead = line.GetQueueTicket();
        ahead.SetOccupied();
        var behaviour = _floor.SendCustomer();
        var customer = _floor.Customers[0];
        // Booked means the customer is still on the way to the place, Occupied that it has
        // arrived; the list pattern waits for exactly two tickets.
        Game.RunUntil(() => line.Queue is [_, var ticket] && ticket.State == state);
        Game.Step(2);

        if (isStopped)
            behaviour.Stop();
        else
            _floor.Lines[0].Front = new(500, 0, 0);
        // Moving the front to x = 500 puts it off the 100 by 100 floor, so moving up must fail.
        ahead.Leave();
        Game.Step();
        Assert.Empty(line.Queue);
        if (!isStopped)
            Game.ExpectError("could not go to queue destination");

        Game.Run(10);
        // A stopped customer gives up its ticket but stays on the floor, as no behaviour is left
        // to walk it out. One that cannot reach the spot complains and leaves.
        Assert.Equal(!isStopped, HasComplained(customer));
        Assert.Equal(isStopped, _floor.Customers.Contains(customer));
    }

    [Fact]
    public void CustomersOneAfterAnotherEachWalkTheirOwnWayAndPay()
    {
        // Each visit has a tree and a blackboard of its own, made for it and dropped with it.
        _floor.Build(AreaId.ServiceArea, 0);
        var trees = new List<WeakReference>();
        for (var visit = 1; visit <= 3; visit++)
        {
            trees.Add(SendCustomerForItsTree());
            var body = Assert.Single(_floor.Customers).Require<ITransformActorComponent>().Transform;
            // The pile grows by one payment a visit, as no cart is built to empty it.
            Game.RunUntil(() => _floor.Piles[0].CashStored.Value >= visit * Value, 60);
            Assert.InRange(
                Vector3.Distance(body.Position, _floor.Point(Interaction.DepositCash, 0).DefaultPosition),
                0,
                0.1f
            );
            Game.RunUntil(() => _floor.Customers.Count == 0, 60);
            Assert.True(body.IsDestroyed);
        }
        Assert.Equal(3 * Value, _floor.Piles[0].CashStored.Value, 6);
        // Frames run before the collection so that work still pending from the last visit can let
        // go of its tree.
        Game.Step(2);
        GC.Collect();
        Assert.All(trees, tree => Assert.False(tree.IsAlive));
    }

    // Not inlined, so that no local of the test keeps the tree.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SendCustomerForItsTree() =>
        new(((IDebugBehaviourTreeModel)_floor.SendCustomer()).BehaviourTree);

    [Fact]
    public void HundredsOfVisitsLeaveNothingBehind()
    {
        Game.FrameRate = 10;
        _floor.Build(AreaId.ServiceArea, 0, 1, 2);
        // The first 50 visits set the baseline. After 500 more, one leaked entry a visit would
        // exceed both margins, 200 for disposables and 20 for listeners.
        var (held, listeners) = Visits(50);
        var (heldLater, listenersLater) = Visits(500);

        // Ended items are dropped in batches, so the count swings; a leak of one for each visit is far outside that.
        Assert.InRange(heldLater, 0, held + 200);
        Assert.InRange(listenersLater, 0, listeners + 20);

        (int, int) Visits(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _floor.SendCustomer();
                Game.Run(0.5);
            }
            // Counting starts when the last customer has gone, so visits still under way do not
            // blur the result.
            Game.RunUntil(() => _floor.Customers.Count == 0, 60);
            return (_floor.Disposer.Count, Game.Loop.Update.Count);
        }
    }

    /// <summary>
    /// Works after the customer has left too, because the intent component keeps its last value.
    /// </summary>
    private static bool HasComplained(IActor customer) =>
        customer.Require<IInteractionIntentActorComponent>().Current.Value == Interaction.Complain;
}
