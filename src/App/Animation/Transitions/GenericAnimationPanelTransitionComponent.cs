/*
 * Plays an animation view as a panel transition, calling back once the view's tween has ended.
 */
using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.App.Animation.Transitions;

public sealed class GenericAnimationPanelTransitionComponent(IAnimationView animationView)
    : TweenPanelTransitionComponent
{
    public override void Reset() => animationView.ResetAnimation();

    /// <summary>
    /// The base class keeps this tween, so the view's animation is built only at the first play.
    /// </summary>
    protected override Tween CreateTween(Action ended) =>
        new Sequence().Append(animationView.CreateAnimation()).Call(ended).Unscaled();
}
