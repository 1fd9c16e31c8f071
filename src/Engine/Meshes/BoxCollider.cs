namespace CountingHouse.Engine.Meshes;

/// <summary>A box, in its node's space, that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The nearest enabled collider on one of the mask's layers.</summary>
    public static BoxCollider? Raycast(Ray ray, int layerMask = Camera.AllLayers)
    {
        BoxCollider? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var collider in Roster<BoxCollider>.Current)
        {
            if ((layerMask & (1 << collider.Node.Layer)) != 0 && collider.Hit(ray) is { } distance && distance < least)
                (nearest, least) = (collider, distance);
        }
        return nearest;
    }

    /// <summary>How far along the ray the box begins, or null.</summary>
    public float? Hit(Ray ray) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
            ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)).Hit(
                Box3.Around(Center, Size)
            )
            : null;

    protected override void OnEnable() => Roster<BoxCollider>.Current.Add(this);

    protected override void OnDisable() => Roster<BoxCollider>.Current.Remove(this);
}
