/*
 * Keeps an actor's capacity slider in step with its stored cash. At the start it combines the cash
 * with the boosted effect value of the actor's stage component, which serves as capacity, and
 * writes the ratio to the view on each change of either. The subscription ends with the actor's
 * life cycle.
 */
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Indicators;

public interface ICapacitySliderSystemFactory : IFactory<IActor, CapacitySliderSystem>;

public sealed class CapacitySliderSystem(IActor actor, IPlayableStageModel stage) : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(ICapacitySliderSceneComponent),
        typeof(ICashStorageDataComponent),
        typeof(IWorldAssociationActorComponent),
    ];

    protected override void StartInternal()
    {
        var view = Actor.Require<ICapacitySliderSceneComponent>();
        Actor
            .Require<ICashStorageDataComponent>()
            .CashStored.CombineLatest(
                stage.ComponentOf(Actor).EffectModel.BoostedEffectValue,
                (stored, capacity) => capacity > double.Epsilon ? stored / capacity : 0
            )
            .Subscribe(Show)
            .AddTo(LifeCycle);

        void Show(double fill)
        {
            view.CapacityFilled = (float)fill;
            // An empty store hides the slider, and so does a capacity of zero.
            view.ShowCapacity = !fill.AlmostEqual(0);
        }
    }

    public sealed class Factory
        : CustomFactory<IActor, CapacitySliderSystem, CapacitySliderSystem>,
            ICapacitySliderSystemFactory;
}
