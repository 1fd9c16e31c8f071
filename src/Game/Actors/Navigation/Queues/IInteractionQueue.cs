/*
 * Describes where a queue stands; spot 0 is its front.
 */
namespace CountingHouse.Game.Actors.Navigation.Queues;

public interface IInteractionQueue
{
    Interaction Interaction { get; }
    int Slot { get; }
    int QueueSlots { get; }
    bool IsAvailable { get; }

    Vector3 GetPosition(int index);
    Quaternion GetRotation(int index);
}
