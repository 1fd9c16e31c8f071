/*
 * Holds animation lengths in seconds and the names of three animations. They are compile-time
 * constants, copied into the code that uses them, so another assembly sees a changed value only
 * after it is rebuilt.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class AnimationConstants
{
    public const float DelayedAnimationSeconds = 3.5f;
    public const float DefaultResourceAnimationSeconds = 0.5f;
    public const float DefaultResourceBounceSeconds = 0.4f;
    public const float IdleResourceAnimationSeconds = 3;
    public const float ShortDelayedAnimationSeconds = 1;
    public const float ShorterDelayedAnimationSeconds = 0.75f;
    public const float FloaterTextAnimationSeconds = 1;
    public const float UIFloaterTextAnimationSeconds = 0.75f;
    public const float ProgressBarAnimationSeconds = 0.5f;
    public const float BusinessModeFadeAnimationSeconds = 0.2f;

    public const string Walking = "Walking";
    public const string Idling = "Idling";
    public const string Sitting = "Sitting";
}
