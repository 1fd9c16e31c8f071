using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes;

/// <summary>Something that the camera sees. It does its work when it is drawn, so it costs nothing without a window.</summary>
public abstract class Drawable : Component
{
    /// <summary>A box in the world that holds all that it draws.</summary>
    public abstract Box3 Bounds { get; }

    public abstract void Draw(MeshBatch batch);

    protected override void OnEnable() => Roster<Drawable>.Current.Add(this);

    protected override void OnDisable() => Roster<Drawable>.Current.Remove(this);
}
