using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.App.Animation.Steps;

public abstract record AnimationStep : IAnimationTween
{
    public abstract Tween CreateAnimation();

    public virtual void ResetAnimation() { }

    public IAnimationTween Copy() => this with { };
}

public abstract record AbstractAnimationConfig
{
    public Ease Ease { get; init; } = Easing.Default;

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public EaseCurve? AnimationCurve { get; init; }
}

/// <summary>A step that changes a value of its target. Several steps may share one configuration.</summary>
public abstract record AbstractAnimationTween<TTarget, TConfig> : AnimationStep
    where TConfig : AbstractAnimationConfig
{
    public required TTarget Target { get; init; }
    public required TConfig Config { get; init; }
    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }

    public sealed override Tween CreateAnimation()
    {
        var tween = Create().Looped(Loops, LoopType);
        return Config.AnimationCurve is { } curve ? tween.Eased(curve) : tween.Eased(Config.Ease);
    }

    protected abstract Tween Create();
}
