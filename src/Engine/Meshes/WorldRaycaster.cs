namespace CountingHouse.Engine.Meshes;

/// <summary>While enabled, lets the pointer reach the box colliders that the main camera shows.</summary>
public sealed class WorldRaycaster : Component, IPointerRaycaster
{
    /// <summary>One bit for each layer that takes pointer events.</summary>
    public int EventMask { get; set; } = Camera.AllLayers;

    public Node? Raycast(Vector2 screen) =>
        Camera.Main is { } camera && camera.PixelRect.Contains(screen)
            ? BoxCollider.Raycast(camera.ScreenToRay(screen), EventMask & camera.CullingMask)?.Node
            : null;

    protected override void OnEnable() => PointerSystem.Current.WorldRaycasters.Add(this);

    protected override void OnDisable() => PointerSystem.Current.WorldRaycasters.Remove(this);
}
