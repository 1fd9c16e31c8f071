/*
 * Carries the overlay's fade time: 0.5 makes a full transition last one second.
 */
namespace CountingHouse.Game.Presentation.Transitions;

public interface IOverlayTransitionConfig
{
    /// <summary>Seconds for each half.</summary>
    float AnimationDuration { get; }
}

public sealed record OverlayTransitionConfig(float AnimationDuration) : IOverlayTransitionConfig;
