/*
 * Labels an actor with its type and id for debugging, and with its current message and error if it
 * has a component that offers them.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public sealed class DebugIdentificationSystem(IActor actor) : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IDebugIdentificationSceneComponent),
        typeof(IIdentificationActorComponent),
    ];

    protected override void StartInternal()
    {
        var view = Actor.Require<IDebugIdentificationSceneComponent>();
        var identification = Actor.Require<IIdentificationActorComponent>();
        // Written once at the start, so a later change of id would not show.
        view.Id = $"{identification.ActorType}: {identification.Id}";
        // Optional, and hence absent from `Required`. Both texts are polled at every update, until
        // the life cycle ends.
        if (Actor.TryGet<IDebugInfoComponent>(out var info))
            Frames.EveryUpdate.Subscribe(_ => (view.Message, view.Error) = (info.Message, info.Error)).AddTo(LifeCycle);
    }

    public sealed class Factory : CustomFactory<IActor, DebugIdentificationSystem, DebugIdentificationSystem>;
}
