using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public sealed class InteractionIntentSystem(IActor actor, IActorInteractionSpriteConfig sprites)
    : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IInteractionIntentSceneComponent),
        typeof(IInteractionIntentActorComponent),
    ];

    protected override void StartInternal()
    {
        var (view, intent) = (
            Actor.Require<IInteractionIntentSceneComponent>(),
            Actor.Require<IInteractionIntentActorComponent>()
        );
        intent.Current.Subscribe(current => view.InteractionIconSprite = sprites.GetSprite(current)).AddTo(LifeCycle);
        intent.IsVisible.Subscribe(isVisible => view.IsVisible = isVisible).AddTo(LifeCycle);
    }

    public sealed class Factory : CustomFactory<IActor, InteractionIntentSystem, InteractionIntentSystem>;
}
