/*
 * Describes a place where an actor interacts: what is done there, where it belongs, and its poses.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation;

public interface IInteractionPoint
{
    Interaction Interaction { get; }
    Vector3 DefaultPosition { get; }
    Vector3 FloatingTextPosition { get; }
    int Slot { get; }
    int ComponentId { get; }
    bool IsAvailable { get; }
    float DefaultYRotation { get; }
    RegionId RegionId { get; }
    AreaId AreaId { get; }
    int PositionCount { get; }

    /// <summary>
    /// The index counts from 0 and must be below PositionCount.
    /// </summary>
    Vector3 GetPosition(int index);
    float GetYRotation(int index);
}

public interface IDebugInteractionPoint
{
    string TokenInfo { set; }
}
