namespace CountingHouse.Engine.Tweening;

public enum RotateMode
{
    /// <summary>To the given angles, by the shortest way.</summary>
    Shortest,

    /// <summary>To the given angles, through every whole turn that they hold.</summary>
    Full,

    /// <summary>By the given angles, about the parent's axes.</summary>
    AboutParentAxes,

    /// <summary>By the given angles, about the node's own axes.</summary>
    AboutOwnAxes,
}

/// <summary>Tweens of a node's pose, in degrees where they turn it. Each dies with its node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, to, duration).LinkedTo(node);

        /// <summary>From where the node is through every point, at an even speed before easing.</summary>
        public Tween TweenLocalPath(Vector3[] points, float duration, PathType type = PathType.Linear)
        {
            if (type == PathType.CubicBezier && points.Length % 3 != 0)
                throw new ArgumentException("A Bezier path takes three points for each stretch.", nameof(points));
            return Tween
                .Over(
                    duration,
                    () => new TweenPath(node.LocalPosition, points, type),
                    (path, t) => node.LocalPosition = path.At(t)
                )
                .LinkedTo(node);
        }

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).LinkedTo(node);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenRotation(Vector3 degrees, float duration, RotateMode mode = RotateMode.Shortest) =>
            Tween
                .Over(
                    duration,
                    () => node.LocalRotation,
                    (start, t) => node.LocalRotation = Turn(start, degrees, t, mode)
                )
                .LinkedTo(node);

        /// <summary>Swells by <paramref name="punch"/> and springs back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Wobble.Swings(vibrato, duration);
            return Tween
                .Over(
                    duration,
                    () => node.LocalScale,
                    (start, t) => node.LocalScale = start + punch * Wobble.Punch(t, swings, elasticity)
                )
                .Eased(Ease.Linear)
                .LinkedTo(node);
        }

        public Tween PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector3(punch), duration, vibrato, elasticity);

        public Tween PunchRotation(Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Wobble.Swings(vibrato, duration);
            return Rock(node, duration, t => degrees * Wobble.Punch(t, swings, elasticity));
        }

        /// <summary>Trembles and calms down. <paramref name="randomness"/> runs from 0 (even swings) to 1.</summary>
        public Tween ShakeRotation(Vector3 degrees, float duration, int vibrato = 10, float randomness = 0.5f)
        {
            var swings = Wobble.Swings(vibrato, duration);
            return Rock(node, duration, t => degrees * Wobble.Shake(t, swings, randomness));
        }
    }

    private static Tween Rock(Node node, float duration, Func<double, Vector3> offset) =>
        Tween
            .Over(
                duration,
                () => node.LocalRotation,
                (start, t) => node.LocalRotation = start * Angles.Euler(offset(t))
            )
            .Eased(Ease.Linear)
            .LinkedTo(node);

    private static Quaternion Turn(Quaternion start, Vector3 degrees, double t, RotateMode mode) =>
        mode switch
        {
            RotateMode.Shortest => Quaternion.Slerp(start, Angles.Euler(degrees), (float)t),
            RotateMode.Full => Angles.Euler(start.ToEuler() + Share(degrees - start.ToEuler(), t)),
            RotateMode.AboutParentAxes => Angles.Euler(Share(degrees, t)) * start,
            _ => start * Angles.Euler(Share(degrees, t)),
        };

    // Whole turns are dropped before narrowing, so that a spin is still smooth after hours.
    private static Vector3 Share(Vector3 degrees, double t) =>
        new((float)(degrees.X * t % 360), (float)(degrees.Y * t % 360), (float)(degrees.Z * t % 360));
}
