using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>An empty engine with a camera at the game's angle, for pictures of models.</summary>
public sealed class WorldStage : EngineRig
{
    public WorldStage() => Root.AddChild(new Node("Camera") { LocalEulerAngles = new(30, 45, 0) }.With(Camera));

    public Camera Camera { get; } = new();

    public void LookAt(Vector3 point, float size)
    {
        Camera.Node.Position = point - Camera.Node.Forward * 40;
        Camera.OrthographicSize = size;
    }

    public Node Show(Action<MeshBuilder> model) => Root.AddChild(new Node().With(new MeshRenderer(Mesh.Build(model))));

    /// <summary>The point on the ground that appears so far right of the origin, and so far above it.</summary>
    public Vector3 Spot(float right, float up) =>
        Camera.Node.Right * right + Vector3.Normalize(Camera.Node.Forward with { Y = 0 }) * up * 2;
}
