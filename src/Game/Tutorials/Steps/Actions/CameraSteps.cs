/*
 * Steers the game camera during a tutorial: one step makes it follow an actor of a region, the
 * other releases its target. The follow step completes as soon as the target is set and does not
 * release it itself.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Tutorials.Steps.Actions;

public sealed class FollowActorStep(
    RegionId region,
    ActorType type,
    IActorResolver actors,
    IGameCameraController camera,
    Func<IActor, bool>? filter = null
) : AbstractTutorialStep
{
    public override void Start()
    {
        if (!actors.GetResolver(type).TryGet(region, out var actor, filter))
        {
            // GiveUp logs and already completes the step, so the return must follow; there is no
            // actor to follow past this point.
            GiveUp($"No IActor found with type {type} in {nameof(FollowActorStep)}");
            return;
        }
        camera.SetTargetToFollow(
            actor.Require<ITransformActorComponent>().Transform,
            CameraFollowType.Following,
            focusAreaPercentage: 1,
            focusFirst: false,
            CameraZoomLevel.Focus
        );
        Complete();
    }
}

public sealed class CameraUnfollowStep(IGameCameraController camera) : ActionStep
{
    protected override void Act() => camera.ReleaseTarget();
}
