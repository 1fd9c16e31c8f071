namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>Each name starts an animation of the backdrop's character, and is what its end reports.</summary>
public interface IBusinessModeAnimationConfig
{
    string ResetTrigger { get; }
    string ProgressAnimationTrigger { get; }

    /// <summary>A bool that acts as a trigger: a reached milestone.</summary>
    string CompletionAnimationTrigger { get; }
    string FailedAuditorAnimationTrigger { get; }
    string CompletedAuditorAnimationTrigger { get; }
}
