/*
 * Holds a walk's destination and the error for a walk that fails.
 */
namespace CountingHouse.Game.Actors.Movement;

public sealed record NavTarget(Vector3 Position)
{
    public float MaxSamplingDistance => 1;
}

public enum NavigationError
{
    Unknown = 0,
    TargetInvalid = 1,
    TargetUnreachable = 2,
    NavMeshFailure = 3,
    TargetCancelled = 4,
}

/// <summary>
/// A null target leaves the position and sampling parts of the message blank.
/// </summary>
public sealed class NavigationException(NavigationError error, NavTarget? target)
    : Exception($"NavError: {error} | Target: {target?.Position} | Sampling: {target?.MaxSamplingDistance}")
{
    public NavigationError Error => error;
}
