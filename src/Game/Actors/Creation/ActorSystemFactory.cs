/*
 * Chooses an actor's systems by comparing the component types each system requires with those the
 * actor has. Call Create once the data and scene components are both in place: the check is made
 * only during the call, so a component attached later brings no system with it.
 */
using CountingHouse.App.Builds;
using CountingHouse.Game.Actors.CashStorage.Piles;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Indicators;

namespace CountingHouse.Game.Actors.Creation;

public interface IActorSystemFactory
{
    /// <summary>Makes every system that the actor has the components for.</summary>
    void Create(IActor actor);
}

public sealed class ActorSystemFactory(
    ICashStorageDisplayActorControllerFactory cashDisplay,
    ICapacitySliderSystemFactory capacitySlider,
    IUpgradeableComponentVisibilityActorSystemFactory visibility,
    InteractionIntentSystem.Factory intent,
    OverheadFeedbackSystem.Factory overheadFeedback,
    ProgressSystem.Factory progress,
    ICashStorageVisualizationSystemFactory cashPile,
    DebugIdentificationSystem.Factory debugIdentification,
    IBuildInfoProvider build
) : IActorSystemFactory
{
    public void Create(IActor actor)
    {
        Make(cashDisplay, CashStorageDisplaySystem.Required);
        Make(capacitySlider, CapacitySliderSystem.Required);
        Make(visibility, UpgradeableComponentVisibilityActorSystem.Required);
        Make(intent, InteractionIntentSystem.Required);
        Make(overheadFeedback, OverheadFeedbackSystem.Required);
        Make(progress, ProgressSystem.Required);
        Make(cashPile, CashStorageVisualizationSystem.Required);
        // Other builds skip this system even if the actor has the components for it.
        if (build.IsDebugBuild)
            Make(debugIdentification, DebugIdentificationSystem.Required);

        // One missing type is enough to skip the system, without a log entry. An empty list would
        // let it be made for any actor.
        void Make<T>(IFactory<IActor, T> factory, IReadOnlyList<Type> required)
        {
            for (var i = 0; i < required.Count; i++)
                if (!actor.Has(required[i]))
                    return;
            // The result is not kept here, so the system has to be held by what it attaches itself
            // to.
            factory.Create(actor);
        }
    }
}
