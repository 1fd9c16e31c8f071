namespace CountingHouse.Foundation.Utilities.Numbers;

public static class VectorUtility
{
    /// <summary>The centre of the positions' bounding box, not their average.</summary>
    public static Vector3 FindCenterPoint(IReadOnlyList<Vector3> positions) =>
        positions.Count > 0
            ? (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2
            : throw new ArgumentException("Can't calculate center point of empty position list!");
}
