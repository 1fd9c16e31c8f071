using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public interface IInteractionIntentSceneComponent : IActorComponent
{
    bool IsVisible { set; }
    Sprite InteractionIconSprite { set; }
}

/// <summary>A bubble over the actor with what it wants, on a node of its own that goes with the actor.</summary>
public sealed class InteractionIntentSceneComponent(Node bubble, Image icon)
    : AbstractSceneComponent,
        IInteractionIntentSceneComponent
{
    public bool IsVisible
    {
        set => bubble.SetActive(value);
    }

    public Sprite InteractionIconSprite
    {
        set => icon.Sprite = value;
    }
}
