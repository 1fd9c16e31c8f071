/*
 * Runs the core loop over a small fixed table, so that tests can work out levels, costs and cash
 * by hand. SmallBank starts a full game, then builds a second set of core loop models in a child
 * container with its own table, savegame record and manager boosts. Currencies still come from the
 * game underneath, so upgrades in the bank spend the game's cash. Tests reach components through
 * the indexer, store levels with SetLevels and change boosts through AdjustableManagers.
 */
using CountingHouse.Foundation.Utilities.Laziness;
using CountingHouse.Game.CoreLoop;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Harness;
using static CountingHouse.Game.CoreLoop.Components.ComponentKind;

namespace CountingHouse.Tests.Game.CoreLoop;

/// <summary>
/// The whole game over a bank with round numbers. Every level costs 10, ranks start at 1, 3 and 13, and a customer
/// is worth 30. Calls take 4 s at level 1; the other effects double with each level, from 10 (seats: 5).
/// </summary>
public sealed class SmallBank : IDisposable
{
    /// <summary>
    /// A component entry holds an id, a kind and the highest level. Service desks stop at 15, two
    /// levels past the last rank start at 13, so the final rank can be tested as well.
    /// </summary>
    private static readonly StageTable Table = new(
        [1, 3, 13],
        new(TransporterWalkingTime: 2, ServiceDeskWalkingTime: 1, VaultsWalkingTime: 1),
        Enum.GetValues<ComponentEffectType>()
            .ToDictionary(type => type, type => type == ComponentEffectType.Speed ? 1.0 : 0),
        new Dictionary<ComponentType, ComponentCurve>
        {
            [ComponentType.MarketingDesk] = new(10, 1, 4, 0.8),
            [ComponentType.ServiceDesk] = new(10, 1, 10, 2),
            [ComponentType.VaultDoor] = new(10, 1, 10, 2),
            [ComponentType.VaultCart] = new(10, 1, 10, 2),
            [ComponentType.Generic] = new(10, 1, 5, 2),
        },
        new Dictionary<AreaId, IReadOnlyList<ComponentEntry>>
        {
            [AreaId.MarketingOffice] = [new(0, MarketingDesk, 3), new(1, MarketingDesk, 3)],
            [AreaId.ServiceArea] = [new(0, ServiceDesk, 15), new(1, ServiceDesk, 15)],
            [AreaId.VaultRoom] =
            [
                new(0, Vault, 4),
                new(1, CashCart, 9),
                new(2, CashCart, 9),
                new(3, CashCart, 9),
                new(4, CashCart, 9),
                new(5, Vault, 4),
            ],
            [AreaId.MainHall] = [new(0, Seats, 9)],
        }
    );

    /// <summary>
    /// Bound as the scope's IDisposer, so that what the bank's models register there ends with the
    /// bank.
    /// </summary>
    private readonly CompositeDisposer _disposer = new();
    private readonly Container _scope;

    /// <summary>Builds a second core loop beside the game's own, so that no actor earns cash in it.</summary>
    public SmallBank(
        Action<StageSavegame>? prepare = null,
        WalkingTimeConfig? walks = null,
        IReadOnlyDictionary<AreaId, IReadOnlyList<ComponentEntry>>? areas = null
    )
    {
        // The `with` copy swaps the areas and leaves the shared table untouched, so a test can
        // change the components while ranks and curves stay as they are. Null keeps the table's
        // own areas.
        var entities = (Table with { Areas = areas ?? Table.Areas }).Expand(StageId.Stage_0);
        _scope = Game.Scopes.Innermost.CreateChild();
        _scope.BindInstance<IDisposer>(_disposer);
        _scope.BindInstance(entities);
        _scope.BindInstance(entities.RegionsEntity);
        _scope.BindInstance(entities.AreasEntity);
        _scope.BindInstance<IWalkingTimeConfig>(walks ?? Table.WalkingTimes);
        _scope.BindInstance<IStatisticsPanelConfig>(
            new StatisticsPanelConfig(
                0.8,
                0.5,
                [
                    StatisticsBottleneckType.Vault,
                    StatisticsBottleneckType.ServiceArea,
                    StatisticsBottleneckType.TotalCustomerPayouts,
                ],
                Colors: [],
                SubBottleneckColors: []
            )
        );
        _scope.BindInstance<ICustomerValueData>(
            new CustomerTable([1], 0, [new(1, 1, 30)]).Expand(Game.Get<IReputationData>())
        );
        _scope.BindInstance<IManagerEffectBoostValueProviderCollectionModel>(Managers);
        _scope.Install<ComponentImportersInstaller>();
        _scope.Bind<AreaBaseValuesImporter>().AsInterfaces();
        _scope.Bind<StageSavegameFactory>().AsInterfaces();
        // Gets the same Record as the throwaway instance created below, so both work on one
        // savegame.
        _scope.Bind<StagePersistence>().AsInterfaces().WithArguments(Record);
        _scope.Install<CoreLoopInstaller>();
        _scope.Install<CashPerSecondCalculationInstaller>();
        _scope.Install<StatisticsInstaller>();

        // The first persistence fills the record; the one that is played finds it stored.
        _scope.Instantiate<StagePersistence>(Record);
        // Has to run after the record is filled, since it edits entries that exist only then, and
        // before the region is resolved, so that the models load the edited values.
        prepare?.Invoke(Record);
        Region = Get<IPlayableStageModel>()[RegionId.Region_0];
    }

    public static IReadOnlyDictionary<AreaId, IReadOnlyList<ComponentEntry>> Areas => Table.Areas;

    /// <summary>
    /// Initialised before the constructor body runs, which already needs the game's scopes.
    /// </summary>
    public GameHarness Game { get; } = GameHarness.Start();
    public StageSavegame Record { get; } = new();
    public AdjustableManagers Managers { get; } = new();
    public IPlayableRegionModel Region { get; }

    public IComponentModel this[AreaId area, int id] => Region.GetComponentsProvider(area).Components[id];

    public T Get<T>() => _scope.Resolve<T>();

    public Container CreateChildScope() => _scope.CreateChild();

    public ICurrencyModel Currency(CurrencyType type) => Game.Currency(type);

    /// <summary>Sets the levels of the area's first components, and waits for all that follows from them.</summary>
    public void SetLevels(AreaId area, params int[] levels)
    {
        var stored = Get<IStagePersistence>().PlayableRegions[0].PlayableAreas.First(each => each.Area == area);
        // Levels go straight to the store by position, so no cash is spent, and components beyond
        // the given levels keep theirs: SetLevels(AreaId.ServiceArea, 7) puts the first desk at 7
        // and leaves the second alone. Pass no more levels than the area has components.
        levels.ForEach((level, index) => stored.Components[index].Level.Value = level);
        Game.Step(4);
    }

    public void Dispose()
    {
        // The models go first, because they were built on the game's services.
        _disposer.Dispose();
        Game.Dispose();
    }
}

public sealed class AdjustableManagers : IManagerEffectBoostValueProviderCollectionModel
{
    /// <summary>
    /// Holds one boost for each effect, starting at factor 1. Set changes the value inside the
    /// boost and does not replace it, so a model that took its provider earlier sees the new
    /// factor.
    /// </summary>
    private readonly LazyDictionary<ComponentEffectType, Boost> _boosts = new(_ => new());

    public void Set(ComponentEffectType type, double factor) => _boosts[type].Value.Value = factor;

    /// <summary>
    /// The area is ignored: a factor set for an effect applies in every area.
    /// </summary>
    public IBoostFactorProvider GetBoostValueProvider(AreaId areaId, ComponentEffectType effectType) =>
        _boosts[effectType];

    public IBoostFactorProvider GetBoostValueProvider(ComponentEffectType effectType) => _boosts[effectType];

    private sealed class Boost : IBoostFactorProvider
    {
        public ReactiveProperty<double> Value { get; } = new(1);
        public BoostSourceType BoostSourceType => BoostSourceType.Manager;
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public IReadOnlyReactiveProperty<double> Factor => Value;
    }
}
