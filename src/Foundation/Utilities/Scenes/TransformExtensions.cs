namespace CountingHouse.Foundation.Utilities.Scenes;

public static class TransformExtensions
{
    /// <summary>Leaves the rotation as it is.</summary>
    public static void ResetLocal(this Node node) =>
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);
}
