/*
 * Moves a node along the local positions of its points, read when the cycle is built, so a point
 * moved later counts only after another CreateTween.
 */
namespace CountingHouse.App.Animation.Loops;

public sealed class PathTweenAnimationView(
    Node target,
    IReadOnlyList<Node> points,
    float fullPathDuration,
    PathType pathType = PathType.Linear
) : LoopTweenView
{
    protected override Sequence CreateCycle() =>
        new Sequence().Append(
            target
                .TweenLocalPath([.. points.Select(point => point.LocalPosition)], fullPathDuration, pathType)
                .Eased(Ease)
        );
}
