using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.App.Animation.Steps;

public abstract record AnimationStep : IAnimationTween
{
    public abstract Tween CreateAnimation();

    public virtual void ResetAnimation() { }

    public IAnimationTween Copy() => CopyInternal();

    /// <summary>A record's copy is of its own kind, with all its fields.</summary>
    protected virtual AnimationStep CopyInternal() => this with { };
}

public abstract record AbstractAnimationConfig
{
    public Ease Ease { get; init; } = Easing.Default;

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public EaseCurve? AnimationCurve { get; init; }

    public bool UseAnimationCurve => AnimationCurve is not null;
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
        return Config.UseAnimationCurve ? tween.Eased(Config.AnimationCurve!) : tween.Eased(Config.Ease);
    }

    protected abstract Tween Create();
}

/// <summary>A step of a kind that a sequence names by its number.</summary>
public abstract record AbstractCustomAnimationTween<TTarget, TConfig>
    : AbstractAnimationTween<TTarget, TConfig>,
        ICustomAnimationTween
    where TConfig : AbstractAnimationConfig
{
    public abstract int Id { get; }
    public abstract string DisplayName { get; }
}
