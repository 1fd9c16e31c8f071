/*
 * Flattens a route into points with the running distance to each, so that equal steps of progress
 * cover equal lengths. The constructor does this work once; At then searches the distances and
 * blends between two neighbours. Both arrays share their indices.
 */
namespace CountingHouse.Engine.Tweening;

public enum PathType
{
    Linear,
    CatmullRom,

    /// <summary>Each stretch takes three points: two handles, then its end.</summary>
    CubicBezier,
}

/// <summary>A route cut into straight pieces, so that it can be travelled at an even speed.</summary>
internal sealed class TweenPath
{
    private const int PiecesPerCurve = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, Vector3[] route, PathType type)
    {
        // A Bezier route opens with a handle, so start goes in front even if the two are equal.
        var alreadyThere = type != PathType.CubicBezier && route.Length > 0 && route[0] == start;
        Vector3[] knots = alreadyThere ? route : [start, .. route];
        // Six Bezier points make seven knots: the second stretch starts at knots[3], where the
        // first ended. An incomplete three throws at c[2].
        _points = type switch
        {
            PathType.CatmullRom => [start, .. Smooth(knots)],
            PathType.CubicBezier =>
            [
                start,
                .. knots.Skip(1).Chunk(3).SelectMany((c, i) => Curve(knots[3 * i], c[0], c[1], c[2])),
            ],
            _ => knots,
        };
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 At(double progress)
    {
        var distance = (float)Math.Clamp(progress, 0, 1) * _distances[^1];
        var found = _distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return _points[found];
        // A miss yields the complement of the first larger distance. For distances 0, 3, 7 and a
        // target of 4, from is 1, to is 2 and share is 0.25.
        var (from, to) = (~found - 1, ~found);
        var share = (distance - _distances[from]) / (_distances[to] - _distances[from]);
        return Vector3.Lerp(_points[from], _points[to], share);
    }

    private static IEnumerable<Vector3> Smooth(Vector3[] knots)
    {
        Vector3 Handle(int i) => (knots[Math.Min(i + 1, knots.Length - 1)] - knots[Math.Max(i - 1, 0)]) / 6;

        return Enumerable
            .Range(0, knots.Length - 1)
            .SelectMany(i => Curve(knots[i], knots[i] + Handle(i), knots[i + 1] - Handle(i + 1), knots[i + 1]));
    }

    private static IEnumerable<Vector3> Curve(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Begins at 1 because the point a is already in the list.
        for (var piece = 1; piece <= PiecesPerCurve; piece++)
        {
            var t = (float)piece / PiecesPerCurve;
            var u = 1 - t;
            yield return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
        }
    }
}
