/*
 * Runs the game through GameHarness and checks actors in a loaded bank: customers, staff, their
 * displays and their clean-up. Each test starts its own game, finds actors through the registry,
 * and moves time on by steps, by seconds or until a condition holds. Build raises the components
 * of an area to level 1, which a desk's label needs before it shows. Leftovers of customers are
 * looked for through weak references, so the helpers of those tests hand back weak ones only.
 */
using System.Runtime.CompilerServices;
using CountingHouse.App.Diagnostics;
using CountingHouse.App.Panels.Helpers;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Indicators;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Actors;

public sealed class ActorsInTheBankTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    /// <summary>
    /// Resolved anew on each read; a test that outlives its bank must take the list beforehand.
    /// </summary>
    private IReadOnlyList<IActor> Customers => _game.Get<IActorResolver>().GetResolver(ActorType.Customer).All;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Customers_of_every_kind_come_and_go_and_leave_nothing_behind_not_even_their_bodies()
    {
        _game.FrameRate = 5;
        Build(AreaId.ServiceArea);
        // ToList spawns them all now; left lazy, each later pass over visits would spawn again.
        var visits = Enum.GetValues<CustomerKind>().Select(Spawn).ToList();

        LetEveryoneLeave(visits.Select(visit => visit.Actor));
        GC.Collect();

        // OfType drops the nulls of what was collected, so a failure names the types still alive.
        Assert.Empty(visits.Select(visit => visit.Actor.Target?.GetType().Name).OfType<string>());
        Assert.Empty(visits.Select(visit => visit.Progress.Target?.GetType().Name).OfType<string>());
        // Each body goes with its customer: none is kept for the next.
        Assert.Empty(visits.Select(visit => visit.Body.Target?.GetType().Name).OfType<string>());
        Assert.DoesNotContain(_game.FindAll<SceneActor>(), actor => actor.Node.Name == "Customer");
    }

    [Fact]
    public void The_ring_a_customer_pays_under_goes_with_them()
    {
        _game.FrameRate = 5;
        Build(AreaId.ServiceArea);
        var ring = RingWhilePaying(CustomerKind.Baker);

        LetEveryoneLeave([.. Customers.Select(customer => new WeakReference(customer))]);
        GC.Collect();

        Assert.False(ring.IsAlive);
    }

    // Not inlined, so that no local of the test keeps the ring.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference RingWhilePaying(CustomerKind kind)
    {
        _game.Get<ICheatCustomerSpawner>().SpawnCustomer((int)kind);
        var customer = Customers[^1];
        // The ring is looked for only once paying has begun and one more frame has passed; there
        // must be exactly one.
        _game.RunUntil(() => customer.Require<IProgressActorComponent>().IsActive.Value, 120);
        _game.Step();
        var body = customer.Require<ITransformActorComponent>().Transform;
        return new(Assert.Single(body.FindAllInChildren<ProgressbarView>()));
    }

    [Fact]
    public void Customers_still_coming_in_when_the_bank_is_left_end_with_it_and_never_walk_in_the_next()
    {
        // Both are taken from the first bank and kept past its end. The list is live: ComeIn finds
        // in its last place the customer it has just spawned.
        var (spawner, customers) = (_game.Get<ICheatCustomerSpawner>(), Customers);
        var startedAfterTheBank = 0;
        void Start()
        {
            // A start with the bank's scene gone means that a customer outlived the bank.
            if (!_game.IsLoaded(SceneIndex.Level_0))
                startedAfterTheBank++;
        }
        // One comes in at every frame's end, so that some are waiting for their next frame when the bank ends.
        void ComeIn()
        {
            if (!_game.IsLoaded(SceneIndex.Level_0))
                return;
            spawner.SpawnCustomer();
            ((IActorLifeCycleOwner)customers[^1]).OnStart(Start);
        }
        _game.FrameEnded += ComeIn;

        _game.EnterBank(StageId.Stage_1);
        _game.Run(3);

        Assert.Empty(_game.TakeErrors());
        Assert.Equal(0, startedAfterTheBank);
    }

    [Fact]
    public void A_desk_shows_its_cash_and_finds_it_again_after_a_restart()
    {
        var teller = Staff(ActorType.ServiceDeskWorker, AreaId.ServiceArea, 1);
        var cash = teller.Require<ICashStorageDataComponent>();
        var label = LabelOf(teller);
        cash.AddCash(40);
        Assert.Equal(15, cash.TakeCash(15));
        // The area is not built yet: the label already follows the cash, 40 - 15 = 25, but stays
        // hidden.
        Assert.Equal("25", label.Text);
        Assert.False(label.Node.IsActiveInHierarchy);

        _game.Restart();
        // Desk and label must be looked up again, since the old references belong to the game
        // before the restart.
        teller = Staff(ActorType.ServiceDeskWorker, AreaId.ServiceArea, 1);
        label = LabelOf(teller);
        Build(AreaId.ServiceArea);

        Assert.True(label.Node.IsActiveInHierarchy);
        Assert.Equal(
            0,
            Staff(ActorType.ServiceDeskWorker, AreaId.ServiceArea, 2)
                .Require<ICashStorageDataComponent>()
                .CashStored.Value
        );
        // Asking for more than is there gives only the 25 kept through the restart, and the
        // emptied desk hides its label.
        Assert.Equal(25, teller.Require<ICashStorageDataComponent>().TakeCash(100));
        Assert.False(label.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_cart_shows_its_load_against_its_capacity_and_a_message_for_three_seconds()
    {
        var cart = Staff(ActorType.CashCart, AreaId.VaultRoom, 2);
        var capacity = _game.Get<IPlayableStageModel>().ComponentOf(cart).EffectModel.BoostedEffectValue;
        var message = cart.Require<IOverheadFeedbackSceneComponent>().Parent;
        void Say() =>
            cart.Require<IOverheadFeedbackActorComponent>().PublishOnFeedback(new(OverheadFeedbackType.CashGain, "+1"));

        Say();
        _game.Run(2);
        // The second message restarts the three seconds: the feedback still shows 2.9 seconds
        // after it, 4.9 after the first, and is gone at 3.1.
        Say();
        _game.Run(2.9);
        Assert.True(message.IsActive);
        _game.Run(0.2);
        Assert.False(message.IsActive);

        Build(AreaId.VaultRoom);
        // The capacity is read after building, when the level has been set. A quarter of it fills
        // the bar to 0.25, and the only image that is not full is the one that shows it.
        cart.Require<ICashStorageDataComponent>().AddCash(capacity.Value / 4);
        var bar = cart.Require<ITransformActorComponent>().Transform.FindInChildren<ProgressbarView>()!;
        Assert.Equal(0.25f, bar.Node.FindAllInChildren<Image>().Single(image => image.FillAmount < 1).FillAmount, 3);
    }

    [Fact]
    public void The_vault_holds_the_players_cash()
    {
        var vault = Staff(ActorType.VaultChamber, AreaId.VaultRoom, 0).Require<ICashStorageDataComponent>();
        var cash = _game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount;
        var before = cash.Value;

        // The vault's store is the cash currency itself: what is added goes there, and asking for
        // the largest double empties it.
        vault.AddCash(10);

        Assert.Equal(before + 10, vault.TakeCash(double.MaxValue));
        Assert.Equal(0, cash.Value);
    }

    [Fact]
    public void Progress_keeps_its_elapsed_game_time_when_its_length_changes()
    {
        var progress = _game.Get<IProgressActorComponentFactory>().Create();
        // Changing the length of an idle progress does not start it; Extend does.
        progress.ChangeDuration(5);
        Assert.False(progress.IsActive.Value);

        _game.Loop.Time.Scale = 5;
        progress.Extend(20);
        // One second at scale 5 is 5 seconds of game time. The length then goes to 8 and on to 10,
        // the negative extension changes nothing, and 5 / 10 gives 0.5.
        _game.Run(1);
        progress.ChangeDuration(8);
        progress.Extend(2);
        progress.Extend(-3);
        Assert.Equal(0.5, progress.Progress.Value, 0.02);

        // A length below the 5 seconds already elapsed ends it at once.
        progress.ChangeDuration(1);
        Assert.False(progress.IsActive.Value);
        progress.Start(9);
        progress.Skip();
        Assert.False(progress.IsActive.Value);
    }

    [Fact]
    public void A_bank_opens_with_one_customer_for_each_built_marketing_desk()
    {
        Build(AreaId.MarketingOffice);
        var levels = new CountedLevels();
        // The counting provider goes to this spawner alone, so the game's own customers do not add
        // to Drawn.
        var spawner = _game.Scopes.Innermost.Instantiate<BankActorSpawnModel>(
            Argument.Of(RegionId.Region_0),
            Argument.Of<ICustomerSpawnLevelProvider>(levels)
        );

        spawner.Initialize();
        _game.Run(0.3);
        // The customers come one after another: one level is drawn after 0.3 seconds, three after
        // 1.3.
        Assert.Equal(1, levels.Drawn);
        _game.Run(1);
        Assert.Equal(3, levels.Drawn);
    }

    [Fact]
    public void A_new_reputation_level_brings_its_own_kinds_of_customer()
    {
        var levels = _game.Get<ICustomerSpawnLevelProvider>();
        // Five thousand draws let levels with a small weight turn up too; the sorted distinct ones
        // can then be compared.
        int[] Drawn() => [.. Enumerable.Range(0, 5000).Select(_ => levels.GetRandomCustomerLevel()).Distinct().Order()];
        var atFirst = Drawn();

        _game.BuildBank(BankProgress.Complete);

        var (reputation, data) = (_game.Get<IReputationLevelModel>().ReputationLevel, _game.Get<ICustomerValueData>());
        List<int> expected = [];
        // A level of weight zero is never to be drawn, so it is left out of the expected ones.
        foreach (var (level, weight) in data.GetSpawnRatesByReputationLevel(reputation.Value))
            if (weight > 0)
                expected.Add(level);
        Assert.NotEqual(atFirst, expected);
        Assert.Equal(expected.Order(), Drawn());
    }

    /// <summary>
    /// A refusal is logged, not thrown. TakeErrors also clears what it returns, so each Single sees
    /// only the error of the latest Register.
    /// </summary>
    [Fact]
    public void An_actor_without_a_kind_or_a_place_is_refused_with_an_error()
    {
        var (registrar, stranger) = (_game.Get<IActorRegistrar>(), _game.Get<Actor.Factory>().Create());

        registrar.Register(stranger);
        Assert.Contains("without IIdentificationActorComponent", Assert.Single(_game.TakeErrors()).ToString());

        stranger.Attach(_game.Get<IIdentificationActorComponentFactory>().Create(ActorType.Customer));
        registrar.Register(stranger);
        Assert.Contains("without IWorldAssociationActorComponent", Assert.Single(_game.TakeErrors()).ToString());
        Assert.DoesNotContain(stranger, Customers);
    }

    /// <summary>
    /// A collected actor counts as gone, and the strong reference taken here lasts no longer than
    /// the call.
    /// </summary>
    private bool IsRegistered(WeakReference trace) => trace.Target is IActor actor && Customers.Contains(actor);

    private Visit Spawn(CustomerKind kind)
    {
        _game.Get<ICheatCustomerSpawner>().SpawnCustomer((int)kind);
        var customer = Customers[^1];
        Assert.Equal((int)kind, customer.Require<ICustomerInformationActorComponent>().CustomerLevel);
        Assert.Equal(5, customer.Require<IMovementActorComponent>().Speed);
        return new(
            new(customer),
            new(customer.Require<IProgressActorComponent>().IsActive),
            new(customer.Require<ITransformActorComponent>().Transform)
        );
    }

    private void LetEveryoneLeave(IEnumerable<WeakReference> actors)
    {
        var staying = actors.ToList();
        // The richest would take hours to pay at a new desk.
        void Hurry() => Customers.ForEach(customer => customer.Require<IProgressActorComponent>().Skip());
        _game.FrameEnded += Hurry;
        _game.RunUntil(() => staying.All(actor => !IsRegistered(actor)), 600);
        _game.FrameEnded -= Hurry;
        _game.Step(2);
    }

    /// <summary>
    /// Weak throughout: a strong reference here would keep alive what the test expects to be
    /// collected.
    /// </summary>
    private sealed record Visit(WeakReference Actor, WeakReference Progress, WeakReference Body);

    private void Build(AreaId area) =>
        (
            (IDebugComponentCollectionModel)
                _game.Get<IPlayableStageModel>()[RegionId.Region_0].GetComponentsProvider(area).Components
        ).SetLevelAll(1);

    private IActor Staff(ActorType type, AreaId area, int id) =>
        Assert.Single(_game.Get<IActorResolver>().GetResolver(type).AllIn(RegionId.Region_0, area, id));

    /// <summary>
    /// Hidden labels are included, as a desk's label is inactive while the desk is unbuilt or
    /// empty.
    /// </summary>
    private static Label LabelOf(IActor teller) =>
        ((Component)teller.Require<ICashStorageDisplaySceneComponent>()).Node.FindInChildren<Label>(
            includeInactive: true
        )!;

    private sealed class CountedLevels : ICustomerSpawnLevelProvider
    {
        public int Drawn { get; private set; }

        public int GetRandomCustomerLevel() => ++Drawn;
    }
}
