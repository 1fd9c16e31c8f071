/*
 * Adds an occupant to an interaction point. Everything that describes the place is read through to
 * the point at each access, while the model itself keeps just the token of the holder. An actor
 * takes the point with TryOccupy and must give the same token to TryRelease before another can
 * have it.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation;

public interface IInteractionModel : IInteractable
{
    Vector3 DefaultPosition { get; }
    Vector3 FloatingTextPosition { get; }
    int ComponentId { get; }
    float DefaultYRotation { get; }
    IInteractionToken? Token { get; }
    RegionId RegionId { get; }
    AreaId AreaId { get; }
    int PositionCount { get; }

    bool TryOccupy(IInteractionToken token);
    bool TryRelease(IInteractionToken token);
    Vector3 GetPosition(int index);
    float GetYRotation(int index);
}

/// <summary>A point, and the one actor who holds it.</summary>
public sealed class InteractionModel(IInteractionPoint point) : IInteractionModel
{
    public Interaction Interaction => point.Interaction;
    public int Slot => point.Slot;
    public bool IsAvailable => point.IsAvailable;
    public bool IsFree => Token is null && IsAvailable;
    /// <summary>
    /// A point holds one actor, so having room and serving at once are the same here; for a queue
    /// they differ.
    /// </summary>
    public bool IsEmpty => IsFree;
    public Vector3 DefaultPosition => point.DefaultPosition;
    public Vector3 FloatingTextPosition => point.FloatingTextPosition;
    public int ComponentId => point.ComponentId;
    public float DefaultYRotation => point.DefaultYRotation;
    public IInteractionToken? Token { get; private set; }
    public RegionId RegionId => point.RegionId;
    public AreaId AreaId => point.AreaId;
    public int PositionCount => point.PositionCount;

    /// <summary>
    /// Taking it again with the token that holds it succeeds. Availability is not looked at here;
    /// IsFree covers that.
    /// </summary>
    public bool TryOccupy(IInteractionToken token)
    {
        if (Token is not null && Token != token)
            return false;
        HandTo(token);
        return true;
    }

    /// <summary>
    /// Returns false for a token that is not the holder, so a late release cannot free a point that
    /// has passed to somebody else.
    /// </summary>
    public bool TryRelease(IInteractionToken token)
    {
        if (Token is null || Token != token)
            return false;
        HandTo(null);
        return true;
    }

    public Vector3 GetPosition(int index) => point.GetPosition(index);

    public float GetYRotation(int index) => point.GetYRotation(index);

    /// <summary>
    /// Token is set here alone, which keeps the debug text in step with it; null clears the text.
    /// </summary>
    private void HandTo(IInteractionToken? token)
    {
        Token = token;
        if (point is IDebugInteractionPoint debug)
            debug.TokenInfo = token?.Id ?? "";
    }

    public sealed class Factory : CustomFactory<IInteractionPoint, IInteractionModel, InteractionModel>;
}
