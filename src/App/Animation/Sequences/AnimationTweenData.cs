namespace CountingHouse.App.Animation.Sequences;

public enum AnimationCombinationType
{
    Append = 0,
    JoinPrevious = 1,
}

/// <summary>A step and its place in a list.</summary>
public sealed record AnimationTweenData(
    IAnimationTween AnimationTween,
    AnimationCombinationType CombinationType = AnimationCombinationType.Append
)
{
    /// <summary>The same step, starting together with the one before it.</summary>
    public AnimationTweenData Joined() => this with { CombinationType = AnimationCombinationType.JoinPrevious };

    public Tween CreateAnimation() => AnimationTween.CreateAnimation();

    public void ResetAnimation() => AnimationTween.ResetAnimation();

    public AnimationTweenData CreateAnimationDeepCopy() => this with { AnimationTween = AnimationTween.Copy() };
}
