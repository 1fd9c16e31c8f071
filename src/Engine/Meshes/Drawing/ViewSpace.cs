namespace CountingHouse.Engine.Meshes.Drawing;

public static class ViewSpace
{
    /// <summary>Turns world positions into x to the right, y up and z away, for a viewer who looks this way.</summary>
    public static Matrix4x4 Along(Vector3 direction) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, Vector3.UnitY);
}
