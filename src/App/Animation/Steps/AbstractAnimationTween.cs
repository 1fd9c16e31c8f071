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

/// <summary>
/// A step that changes a value of its target, with values of its own or, while <see cref="UseConfig"/> is set, those
/// of a configuration that several steps share.
/// </summary>
public abstract record AbstractAnimationTween<TTarget, TConfig> : AnimationStep
    where TConfig : AbstractAnimationConfig
{
    public required TTarget Target { get; init; }

    /// <summary>The shared configuration, which decides everything the step plays while it is used.</summary>
    public TConfig? Config { get; init; }

    public bool UseConfig { get; init; }

    /// <summary>The step's own duration, values and ease, played while the configuration is not used.</summary>
    public TConfig? OwnValues { get; init; }

    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }

    protected TConfig Values =>
        (UseConfig ? Config : OwnValues)
        ?? throw new InvalidOperationException(
            $"{GetType().Name} has no {(UseConfig ? "configuration" : "values of its own")}."
        );

    public sealed override Tween CreateAnimation()
    {
        var values = Values;
        var tween = Create().Looped(Loops, LoopType);
        return values.UseAnimationCurve ? tween.Eased(values.AnimationCurve!) : tween.Eased(values.Ease);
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
