namespace CountingHouse.Game.BusinessMode.Transitions;

public interface IUITransitionConfig
{
    /// <summary>Seconds for each half: to opaque, and back.</summary>
    float AnimationTime { get; }
}

public sealed record UITransitionConfig(float AnimationTime) : IUITransitionConfig;
