using CountingHouse.App.Diagnostics;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;

namespace CountingHouse.Game.Actors.Templates;

/// <summary>Points and queues, at positions in their parent's space. All belong under a region's marker.</summary>
public static class PointTemplates
{
    public const float CustomerSpacing = 1;
    public const float CartSpacing = 2.4f;

    public static Node Location(WorldLocation location, Vector3 at) =>
        new Node(location.ToString()).At(at).With(new WorldPointComponent(location));

    /// <summary>Where an empty cart waits for a desk to have cash.</summary>
    public static Node WaitingSpot(Vector3 at, float yaw) => Point(Interaction.CashCartWaitForServiceDesks, at, yaw);

    /// <summary>The one queue for all waiting spots.</summary>
    public static Node WaitingQueue(params IReadOnlyList<Vector3> corners) =>
        Queue(Interaction.CashCartWaitForServiceDesks, corners, CartSpacing);

    /// <param name="yaw">The way that an actor faces there.</param>
    public static Node Point(
        Interaction interaction,
        Vector3 at,
        float yaw,
        IInteractionContext? context = null,
        IInteractionAvailabilityProxy? availability = null
    )
    {
        var node = new Node(interaction.ToString()).At(at).Turned(yaw);
        var text = node.AddChild(new Node("FloatingText").At(0, 2.6f, 0));
        return node.With(
            new InteractionPointComponent(interaction, [node], text)
            {
                Context = context,
                Availability = availability,
                DebugInfo = node.AddComponent(new DebugInfoView()),
            }
        );
    }

    /// <param name="corners">From the front. The line holds its length over the spacing, so the last corner stays empty.</param>
    public static Node Queue(
        Interaction interaction,
        IReadOnlyList<Vector3> corners,
        float spacing,
        IInteractionContext? context = null,
        IInteractionAvailabilityProxy? availability = null
    )
    {
        Node[] path = [.. corners.Select(corner => new Node("Corner").At(corner))];
        return new Node($"{interaction}Queue")
            .Holding(path)
            .With(
                new InteractionQueueComponent(interaction, path, spacing)
                {
                    Context = context,
                    Availability = availability,
                }
            );
    }
}
