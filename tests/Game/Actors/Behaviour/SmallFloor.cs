/*
 * Sets up the world the actor tests share: navigation, interaction points, queues, desk workers,
 * carts and a caller, wired to the real installers in a child scope. SmallFloor also acts as the
 * spawner, so a finished marketing call comes back to SendCustomer, the same way in that tests use
 * directly. The constructor works in order: bindings and installers, then the floor and its
 * places, then the actors, and last the models that act on them. Nested types supply the scene
 * side, such as queue positions, spots and a recorder of animations.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Staffing;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Tests.Game.CoreLoop;

namespace CountingHouse.Tests.Game.Actors.Behaviour;

/// <summary>
/// A <see cref="SmallBank"/> on a bare floor, in a scope of their own: one caller, three desks, a vault and two
/// carts, all unbuilt. Nobody comes unless a test builds the caller's desk or sends a customer.
/// </summary>
internal sealed class SmallFloor : IDisposable, IBankActorSpawnCollectionModel, IBankActorSpawnModel
{
    /// <summary>
    /// Length of a line at any station; tests derive their crowd sizes and sums from it.
    /// </summary>
    public const int QueueSpots = 3;
    private const RegionId Region = RegionId.Region_0;

    /// <summary>
    /// Tests address these components by id: in the vault room 0 is the vault and 1 and 2 are the
    /// carts.
    /// </summary>
    private readonly SmallBank _bank = new(
        areas: new Dictionary<AreaId, IReadOnlyList<ComponentEntry>>
        {
            [AreaId.MarketingOffice] = [new(0, ComponentKind.MarketingDesk, 3)],
            [AreaId.ServiceArea] =
            [
                .. Enumerable.Range(0, 3).Select(id => new ComponentEntry(id, ComponentKind.ServiceDesk, 9)),
            ],
            [AreaId.VaultRoom] =
            [
                new(0, ComponentKind.Vault, 4),
                new(1, ComponentKind.CashCart, 9),
                new(2, ComponentKind.CashCart, 9),
            ],
            [AreaId.MainHall] = [new(0, ComponentKind.Seats, 9)],
        }
    );

    public SmallFloor()
    {
        Scope = _bank.CreateChildScope();
        // Work in this scope that takes an IDisposer attaches to this one, so a test can end it by
        // disposing Disposer and can read its Count to look for leaks.
        Scope.BindInstance<IDisposer>(Disposer);
        // Binding the floor itself as the spawn collection is what leads the customers of finished
        // calls to SendCustomer.
        Scope.BindInstance<IBankActorSpawnCollectionModel>(this);
        Scope
            .BindInstance(
                new ActorCollectionFacade(
                    [
                        .. Enum.GetValues<ActorType>()
                            .Select(type => new ActorTypeCollectionModel(type, true, Game.Get<ILogger>())),
                    ],
                    Game.Get<ILogger>()
                )
            )
            .AsInterfaces();
        Scope.Install<BehaviourTreeSystemInstaller>();
        Scope.Install<NavigationInstaller>();
        Scope.Install<BehaviourLevelInstaller>();
        Scope.Install<StaffingInstaller>();
        // Walkable ground for the agents. Tests rely on its limited size when they move a target
        // out of reach.
        Game.Root.AddChild(new Node("Floor").With(new NavRegion(), new NavFloor(100, 100)));

        Locate(WorldLocation.CustomerSpawn, 0, 12);
        Locate(WorldLocation.BankEntrance, 0, 9);
        Locate(WorldLocation.CustomerComplaint, -4, 9);
        Locate(WorldLocation.CustomerDespawn, 2, 12);
        Locate(WorldLocation.VaultEntrance, 4, -5);
        Locate(WorldLocation.VaultExit, 0, -5);
        Piles = [.. Enumerable.Range(0, 3).Select(Desk)];
        Station(Interaction.StoreCash, AreaId.VaultRoom, 0, new(2, 0, -8), () => Vault.IsUnlocked.Value);
        // The waiting spot belongs to no single cart, hence no slot, and it is open whether or not
        // anything is built.
        Station(
            Interaction.CashCartWaitForServiceDesks,
            AreaId.VaultRoom,
            IInteractable.NoSlot,
            new(-3, 0, -4),
            () => true
        );
        // Caller and carts exist as actors from the start, although their components are still
        // unbuilt.
        Caller = Employ(ActorType.MarketingOfficeWorker, AreaId.MarketingOffice, 0);
        Carts = [Employ(ActorType.CashCart, AreaId.VaultRoom, 1), Employ(ActorType.CashCart, AreaId.VaultRoom, 2)];
        // Initialized last, when the places and actors these models work with are registered.
        Scope.Instantiate<VaultRoomActorSpawnerModel>().Initialize();
        Calls = Scope.Instantiate<MarketingOfficeProcessorCollectionModel>();
        Calls.Initialize();
    }

    public GameHarness Game => _bank.Game;
    public Container Scope { get; }
    public CompositeDisposer Disposer { get; } = new();
    public MarketingOfficeProcessorCollectionModel Calls { get; }
    public IActor Caller { get; }
    public IActor[] Carts { get; }
    public ICashStorageDataComponent[] Piles { get; }
    public List<Line> Lines { get; } = [];
    /// <summary>
    /// Counts customers sent by tests and by finished calls alike.
    /// </summary>
    public int Arrivals { get; private set; }
    public IComponentModel Vault => Component(AreaId.VaultRoom, 0);
    public IReadOnlyList<IActor> Customers => Scope.Resolve<IActorResolver>().GetResolver(ActorType.Customer).All;
    public IReadOnlyList<IBankActorSpawnModel> All => [this];

    public void Dispose()
    {
        // Running behaviours end first, while the bank and its services still exist to be used
        // during the cleanup.
        Disposer.Dispose();
        _bank.Dispose();
    }

    public IComponentModel Component(AreaId area, int id) => _bank[area, id];

    /// <summary>
    /// Gives each listed id one forced rank up and then steps four frames so that the game can
    /// react. That game time counts in tests that measure durations.
    /// </summary>
    public void Build(AreaId area, params int[] ids)
    {
        foreach (var id in ids)
            Upgrading(area, id).ForceRankUp();
        Game.Step(4);
    }

    public IDebugUpgradableModel Upgrading(AreaId area, int id) =>
        (IDebugUpgradableModel)Component(area, id).UpgradeModel;

    /// <summary>
    /// The index is a position among the deposit queues. It matches the desk id because desks are
    /// registered in id order.
    /// </summary>
    public IInteractionQueueModel QueueAt(int desk) =>
        (IInteractionQueueModel)Scope.Resolve<IInteractionQueueResolver>().FindAll(Interaction.DepositCash)[desk];

    public IInteractionModel Point(Interaction interaction, int index) =>
        (IInteractionModel)Scope.Resolve<IInteractionResolver>().FindAll(interaction)[index];

    /// <summary>
    /// Returns the started behaviour, so that a test can stop it or look at its tree.
    /// </summary>
    public IBehaviourTreeModel SendCustomer(int level = 1)
    {
        Arrivals++;
        var customer = Employ(ActorType.Customer, null, null);
        // The level is set before the behaviour is created, so the visit has it from its first
        // step.
        customer.Require<ICustomerInformationActorComponent>().SetCustomerLevel(level);
        var behaviour = Scope.Resolve<IBehaviourFactory>().Create(customer);
        behaviour.Start();
        return behaviour;
    }

    /// <summary>
    /// Entry point for a customer brought by a call; it uses the default level.
    /// </summary>
    void IBankActorSpawnModel.SpawnCustomer() => SendCustomer();

    void IBankActorSpawnModel.SpawnCustomer(int customerLevel) => SendCustomer(customerLevel);

    void IBankActorSpawnModel.Initialize() { }

    private ICashStorageDataComponent Desk(int id)
    {
        // Desks stand three units apart, at x = 0, 3 and 6.
        var (place, desk) = (new Vector3(3 * id, 0, 0), Component(AreaId.ServiceArea, id));
        Station(Interaction.DepositCash, AreaId.ServiceArea, id, place, () => desk.IsUnlocked.Value);
        // Carts collect at z = -2, behind the desk and away from the customers' side. This spot is
        // registered without a queue, unlike those made by Station.
        Scope
            .Resolve<IInteractionRegistrar>()
            .Register(
                new Spot(
                    Interaction.GrabCash,
                    AreaId.ServiceArea,
                    id,
                    place with
                    {
                        Z = -2,
                    },
                    () => desk.IsUnlocked.Value
                )
            );
        // The pile of a desk is the cash storage of its worker.
        return Employ(ActorType.ServiceDeskWorker, AreaId.ServiceArea, id).Require<ICashStorageDataComponent>();
    }

    /// <summary>
    /// The availability function is asked on each read, so a station opens when its component is
    /// unlocked, without a new registration.
    /// </summary>
    private void Station(Interaction interaction, AreaId area, int id, Vector3 place, Func<bool> isBuilt)
    {
        var spot = new Spot(interaction, area, id, place, isBuilt);
        Lines.Add(new Line(spot));
        Scope.Resolve<IInteractionRegistrar>().Register(spot);
        // The registered line is the same object that Lines holds, so a change to its Front
        // reaches the game.
        Scope.Resolve<IInteractionQueueRegistrar>().Register(Lines[^1]);
    }

    private void Locate(WorldLocation location, float x, float z) =>
        Scope.Resolve<IWorldLocationRegistrar>().Register(new Place(location, new(x, 0, z)));

    /// <summary>
    /// Area and id are null for customers, who belong to no component.
    /// </summary>
    private Actor Employ(ActorType type, AreaId? area, int? id)
    {
        var root = new Node(type.ToString());
        var body = root.AddChild(new Node("Body"));
        // The speed fixes walking times in the tests: one unit takes 0.2 seconds.
        var agent = root.AddComponent(new NavAgent { Speed = 5 });
        root.With(
            new NavMeshAgentSceneComponent(agent),
            new TransformSceneComponent(root),
            new SubTransformsSceneComponent(body),
            new VisibilitySceneComponent(body),
            new Looks()
        );
        // Scene parts on the node tree are created through the scope and attached first, followed
        // by the plain data parts.
        var actor = Scope.Instantiate<Actor>();
        Scope.InstantiateTree(root).FindAllInChildren<IActorComponent>().ForEach(part => actor.Attach(part));
        actor
            .Attach(Scope.Instantiate<IdentificationDataComponent>(Argument.Of(type)))
            .Attach(new WorldAssociationDataComponent(Region, area, id))
            .Attach(Scope.Instantiate<ProgressDataComponent>())
            .Attach(new InteractionIntentActorComponent())
            .Attach(
                type == ActorType.Customer ? new CustomerInformationDataComponent() : new CashStorageDataComponent()
            );
        // Registered once the parts are in place, so whoever reacts to a new actor finds it
        // complete.
        Scope.Resolve<IActorRegistrar>().Register(actor);
        return actor;
    }

    /// <summary>
    /// Stands in for animator and particles by keeping a list of triggers in order, with "Notes"
    /// for a particle burst.
    /// </summary>
    public sealed class Looks : AbstractSceneComponent, IAnimationActorComponent, ICashParticlesActorComponent
    {
        public List<string> Shown { get; } = [];

        public void SetTrigger(string trigger) => Shown.Add(trigger);

        public void ResetTrigger(string trigger) { }

        public void Play() => Shown.Add("Notes");
    }

    /// <summary>
    /// A straight line leading away from its goal. For the desk at x = 3 the front is (3, 0, 1) and
    /// index 2 is (3, 0, 3).
    /// </summary>
    public sealed class Line(IInteractionPoint goal) : IInteractionQueue
    {
        /// <summary>
        /// Settable so that a test can move the whole line, since positions are computed from it on
        /// each request.
        /// </summary>
        public Vector3 Front { get; set; } = goal.DefaultPosition + Vector3.UnitZ;
        public Interaction Interaction => goal.Interaction;
        public int Slot => goal.Slot;
        public int QueueSlots => QueueSpots;
        public bool IsAvailable => goal.IsAvailable;

        public Vector3 GetPosition(int index) => Front + index * Vector3.UnitZ;

        /// <summary>
        /// Half a turn about the vertical axis, the same 180 degrees as Spot uses, for any index.
        /// </summary>
        public Quaternion GetRotation(int index) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }

    /// <summary>
    /// A point with room for one actor, so the index passed to its position and rotation methods
    /// makes no difference. The component id doubles as the slot.
    /// </summary>
    private sealed record Spot(
        Interaction Interaction,
        AreaId AreaId,
        int ComponentId,
        Vector3 DefaultPosition,
        Func<bool> IsBuilt
    ) : IInteractionPoint
    {
        public Vector3 FloatingTextPosition => DefaultPosition + Vector3.UnitY;
        public int Slot => ComponentId;
        public bool IsAvailable => IsBuilt();
        public float DefaultYRotation => 180;
        public RegionId RegionId => Region;
        public int PositionCount => 1;

        public Vector3 GetPosition(int index) => DefaultPosition;

        public float GetYRotation(int index) => DefaultYRotation;
    }

    private sealed record Place(WorldLocation Location, Vector3 Position) : IWorldPoint
    {
        /// <summary>
        /// Qualified because this property hides the outer constant of the same name; the bare name
        /// would refer to itself.
        /// </summary>
        public RegionId Region => SmallFloor.Region;
        public bool IsAvailable => true;
    }
}
