/*
 * Carries the five trigger names as one immutable value behind an interface, without checking them
 * for null or empty.
 */
namespace CountingHouse.Game.BusinessMode.Animation;

public sealed record BusinessModeAnimationConfig(
    string ResetTrigger,
    string ProgressAnimationTrigger,
    string CompletionAnimationTrigger,
    string FailedAuditorAnimationTrigger,
    string CompletedAuditorAnimationTrigger
) : IBusinessModeAnimationConfig;
