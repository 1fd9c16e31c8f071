/*
 * Copies the held point's positions and Y rotations to the actor's sub-transforms, each only if
 * the interaction asks for it, then triggers the matching animation.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Poses the actor on the point that it has walked to.</summary>
public sealed class EnterInteractionNode(IActor actor, IBlackboard blackboard) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do()
    {
        var point = HeldPoint;
        var trigger = point.Interaction.ToAnimation();
        var parts = Actor.Require<ISubTransformsActorComponent>();
        // Too few positions are logged but do not stop the node: with 2 positions and 3 parts,
        // parts 0 and 1 are placed and part 2 is left alone.
        if (point.PositionCount < parts.Count)
            Logger.Error(
                $"Interaction Point for {point.Interaction} does not have enough positions, to set actor on it!"
            );
        for (var i = 0; i < Math.Min(point.PositionCount, parts.Count); i++)
        {
            if (point.Interaction.ShouldCopyPosition())
                parts.SetPosition(i, point.GetPosition(i));
            if (point.Interaction.ShouldCopyRotation())
                parts.SetYRotation(i, point.GetYRotation(i));
        }
        Animation.SetTrigger(trigger);
    }
}
