/*
 * Switches a fixed set of nodes on or off together.
 */
namespace CountingHouse.Game.Actors.Components;

public interface IUpgradeableComponentVisibilityActorSceneComponent : IActorComponent
{
    bool Visible { set; }
}

public sealed class UpgradeableComponentVisibilityActorSceneComponent(params Node[] parts)
    : AbstractSceneComponent,
        IUpgradeableComponentVisibilityActorSceneComponent
{
    public bool Visible
    {
        // Each part gets the same value, whatever its state was; with no parts nothing happens.
        set
        {
            foreach (var part in parts)
                part.IsActive = value;
        }
    }
}
