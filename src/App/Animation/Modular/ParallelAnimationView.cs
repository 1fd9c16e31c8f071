/*
 * Runs several animation views together by joining their sequences into one.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed class ParallelAnimationView(params AbstractAnimationView[] animationViews) : AbstractAnimationView
{
    private readonly List<AbstractAnimationView> _animationViews = [.. animationViews];

    /// <summary>
    /// A sequence built earlier does not play the added view, although its opening reset, which
    /// reads the list when it runs, does include it.
    /// </summary>
    public void AddAnimation(AbstractAnimationView view) => _animationViews.Add(view);

    public override void ResetAnimation() => _animationViews.ForEach(view => view.ResetAnimation());

    protected override void CreateTweenInternally(Sequence sequence) =>
        _animationViews.ForEach(view => sequence.Join(view.CreateTween()));
}
