namespace CountingHouse.App.Animation.Modular;

public interface IAnimationDTO;

public sealed record EmptyAnimationDTO : IAnimationDTO;

/// <summary>An animation whose values are known only when it plays. It runs on unscaled time.</summary>
public abstract class AbstractAnimationView<T> : AbstractPlayableView
    where T : IAnimationDTO
{
    public void PlayAnimation(T dto) => Play(() => CreateTween(dto));

    /// <summary>Resets the view and returns its tween, paused, for the caller to own.</summary>
    public Sequence CreateTween(T dto)
    {
        var sequence = new Sequence().Call(() => ResetAnimation(dto));
        CreateTweenInternally(sequence, dto);

        // Only now, because nested views have just reset themselves to the start of their last part.
        ResetAnimation(dto);
        return sequence.Unscaled().LinkedTo(Node).Paused();
    }

    public abstract void ResetAnimation(T dto);

    protected abstract void CreateTweenInternally(Sequence sequence, T dto);
}

public abstract class AbstractAnimationView : AbstractAnimationView<EmptyAnimationDTO>
{
    private readonly EmptyAnimationDTO _cachedDto = new();

    public void PlayAnimation() => PlayAnimation(_cachedDto);

    public Sequence CreateTween() => CreateTween(_cachedDto);

    public abstract void ResetAnimation();

    public sealed override void ResetAnimation(EmptyAnimationDTO dto) => ResetAnimation();

    protected abstract void CreateTweenInternally(Sequence sequence);

    protected sealed override void CreateTweenInternally(Sequence sequence, EmptyAnimationDTO dto) =>
        CreateTweenInternally(sequence);
}

public interface IEditorTransformAnimationView
{
    void SetTarget(Node target);
}
