using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IInteractionIntentSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    Sprite InteractionIconSprite { set; }
}

public sealed class InteractionIntentSceneComponent(Node bubbleParent, Image icon)
    : AbstractSceneComponent,
        IInteractionIntentSceneComponent
{
    public bool IsVisible
    {
        set => bubbleParent.IsActive = value;
    }

    public Sprite InteractionIconSprite
    {
        set => icon.Sprite = value;
    }
}
