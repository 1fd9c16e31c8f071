namespace CountingHouse.Game.Actors.Navigation.Queues;

/// <summary>A line of spots along a path. The first corner is its front.</summary>
public sealed class InteractionQueueComponent(
    Interaction interaction,
    IReadOnlyList<Node> corners,
    float intervalDistanceBetweenQueueSlots = 0.2f
) : RegionDependentComponent, IInteractionQueue
{
    // A path of a whole number of intervals keeps its last spot when it is turned or moved.
    private const float Rounding = 1e-4f;

    private int? _queueSlots;

    public IInteractionAvailabilityProxy? Availability { get; init; }
    public IInteractionContext? Context { get; init; }

    public Interaction Interaction => interaction;
    public int Slot => Context?.Slot ?? IInteractable.NoSlot;
    public bool IsAvailable => Availability?.IsAvailable ?? true;
    public int QueueSlots => _queueSlots ??= CountSlots();

    public void Inject(IInteractionQueueRegistrar registrar) => registrar.Register(this);

    public Vector3 GetPosition(int index)
    {
        var distance = intervalDistanceBetweenQueueSlots * index;
        if (distance <= 0)
            return corners[0].Position;
        for (var i = 1; i < corners.Count; i++)
        {
            var (from, to) = (corners[i - 1].Position, corners[i].Position);
            var length = Vector3.Distance(from, to);
            if (distance <= length)
                return Vector3.Lerp(from, to, distance / length);
            distance -= length;
        }
        return corners[^1].Position;
    }

    /// <summary>Everybody faces the spot ahead, and the first the way that the line runs.</summary>
    public Quaternion GetRotation(int index)
    {
        var behind = Math.Max(index, 1);
        return Angles.Yaw(Angles.YawOf(GetPosition(behind - 1) - GetPosition(behind)));
    }

    private int CountSlots()
    {
        var length = corners.Zip(corners.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();
        return intervalDistanceBetweenQueueSlots > 0 ? (int)(length / intervalDistanceBetweenQueueSlots + Rounding) : 0;
    }
}
