namespace CountingHouse.App.Animation.Loops;

/// <summary>A decoration that repeats for good. It rests while its node is hidden and starts over when shown.</summary>
public abstract class LoopTweenView : Component
{
    private Tween? _tween;

    public bool PlayOnStart { get; init; } = true;

    /// <summary>Applies to the cycle as a whole.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>Builds the loop and starts it, in place of any earlier one.</summary>
    public void CreateTween()
    {
        _tween?.Rewind();
        _tween?.Kill();
        _tween = CreateCycle().Eased(Ease).Looped().LinkedTo(Node, TweenLink.RestartWhenShown);
    }

    protected abstract Sequence CreateCycle();

    protected override void Start()
    {
        if (PlayOnStart)
            CreateTween();
    }
}
