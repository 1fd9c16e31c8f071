namespace CountingHouse.App.Animation.Sequences;

public interface IAnimationView
{
    IObservable<Unit> OnAnimationFinished { get; }
    bool Enabled { get; }
    bool IsPlaying { get; }
    void PlayAnimation();
    void SkipAnimation();
    void StopAnimation();

    /// <summary>Resets the steps and returns their sequence, paused, for the caller to own.</summary>
    Tween CreateAnimation();
    void ResetAnimation();
}

/// <summary>Plays a list of <see cref="Step"/>s on unscaled time.</summary>
public sealed class AnimationView(params AnimationTweenData[] tweenData) : AbstractPlayableView, IAnimationView
{
    public bool PlayOnStart { get; init; }
    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }

    public void PlayAnimation() => Play(CreateAnimation);

    public Tween CreateAnimation()
    {
        ResetAnimation();
        return AnimationSequenceBuilder
            .BuildSequence(tweenData)
            .Looped(Loops, LoopType)
            .Unscaled()
            .LinkedTo(Node)
            .Paused();
    }

    // Last to first, so that of two steps on one value the earlier one's start remains.
    public void ResetAnimation()
    {
        for (var i = tweenData.Length - 1; i >= 0; i--)
            tweenData[i].ResetAnimation();
    }

    protected override void Start()
    {
        if (PlayOnStart)
            PlayAnimation();
    }
}
