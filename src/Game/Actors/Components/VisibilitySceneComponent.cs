/*
 * Shows or hides an actor by switching one node.
 */
namespace CountingHouse.Game.Actors.Components;

public interface IVisibilityActorComponent : IActorComponent
{
    bool IsVisible { get; set; }
}

public sealed class VisibilitySceneComponent(Node visibilityParent) : AbstractSceneComponent, IVisibilityActorComponent
{
    public bool IsVisible
    {
        // Read from the node, not from a copy, so a change made elsewhere is seen.
        get => visibilityParent.IsActive;
        set => visibilityParent.IsActive = value;
    }
}
