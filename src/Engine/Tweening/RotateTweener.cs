/*
 * Awake builds one endless tween, which showing the node plays and hiding it pauses, so the spin
 * resumes at the angle it had reached.
 */
namespace CountingHouse.Engine.Tweening;

[Flags]
public enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>Spins its node, one turn in <paramref name="time"/> seconds, for as long as it is shown.</summary>
public sealed class RotateTweener(float time, Ease ease = Ease.Linear, Axes affectedAxis = Axes.Z, float direction = 1)
    : Component
{
    private Tween? _tweener;

    /// <summary>
    /// Final: a killed tween ignores Play, so enabling the component again does not resume the
    /// spin.
    /// </summary>
    public void Stop() => _tweener?.Kill();

    protected override void Awake() =>
        _tweener = Node.TweenRotation(new(Turn(Axes.X), Turn(Axes.Y), Turn(Axes.Z)), time, RotateMode.AboutOwnAxes)
            .Eased(ease)
            .Looped(Tween.Forever, LoopType.Incremental)
            .Paused();

    protected override void OnEnable() => _tweener?.Play();

    protected override void OnDisable() => _tweener?.Pause();

    private float Turn(Axes axis) => affectedAxis.HasFlag(axis) ? direction * 360 : 0;
}
