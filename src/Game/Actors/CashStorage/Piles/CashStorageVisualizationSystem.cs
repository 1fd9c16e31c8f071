/*
 * Keeps an actor's visible pile of cash in step with what it stores. The constructor looks up the
 * region's marketing income, the setting for the actor's type and, if that setting asks for it,
 * the capacity. StartInternal then subscribes to the stored cash and the income, and each change
 * sets the view's fill.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.CashStorage.Piles;

public interface ICashStorageVisualizationSystemFactory : IFactory<IActor, CashStorageVisualizationSystem>;

public sealed class CashStorageVisualizationSystem : AbstractActorSystem
{
    /// <summary>
    /// The components that the constructor and StartInternal require from the actor. Keep the list
    /// in step with those calls.
    /// </summary>
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(ICashVisualizationSceneComponent),
        typeof(ICashStorageDataComponent),
        typeof(IIdentificationActorComponent),
        typeof(IWorldAssociationActorComponent),
    ];

    private readonly IReadOnlyReactiveProperty<double> _cashPerSecond;
    /// <summary>
    /// Null when the setting doesn't use capacity, which makes Reference fall back on income.
    /// </summary>
    private readonly IReadOnlyReactiveProperty<double>? _capacity;
    private readonly CashStorageVisualizationSetting _setting;

    public CashStorageVisualizationSystem(
        IActor actor,
        IRegionIdleCashCalculationModel income,
        ICashStorageVisualizationConfig config,
        IPlayableStageModel stage
    )
        : base(actor)
    {
        _cashPerSecond = income
            .MarketingCalculationModels[actor.Require<IWorldAssociationActorComponent>().Region]
            .CashPerSecond;
        _setting = config.GetSettingForActorType(actor.Require<IIdentificationActorComponent>().ActorType);
        _capacity = _setting.UseCapacity ? stage.ComponentOf(actor).EffectModel.BoostedEffectValue : null;
    }

    /// <summary>
    /// The amount at which the pile counts as full. With an income of 5 a second and a duration of
    /// 60 it is 300, so 150 stored gives a fill of 0.5 at a LogBase of 0.
    /// </summary>
    private double Reference => _capacity?.Value ?? _cashPerSecond.Value * _setting.VisualizationDuration;

    protected override void StartInternal()
    {
        var view = Actor.Require<ICashVisualizationSceneComponent>();
        var stored = Actor.Require<ICashStorageDataComponent>().CashStored;
        // The merged value may be cash or income, so the handler ignores it and reads both afresh,
        // at most once a frame.
        stored
            .Merge(_cashPerSecond)
            .OncePerFrame()
            .Subscribe(_ => view.CashFill = _setting.FillFor(stored.Value, Reference))
            .AddTo(LifeCycle);
    }

    public sealed class Factory
        : CustomFactory<IActor, CashStorageVisualizationSystem, CashStorageVisualizationSystem>,
            ICashStorageVisualizationSystemFactory;
}
