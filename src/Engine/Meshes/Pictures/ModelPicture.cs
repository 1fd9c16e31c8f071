using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Sprites;

namespace CountingHouse.Engine.Meshes.Pictures;

/// <summary>A picture of a model for the interface: lit like the world, outlined like an icon, on a clear ground.</summary>
/// <param name="Turn">Degrees by which the model's front (+z) is turned to the viewer's left.</param>
/// <param name="Pitch">Degrees by which the viewer looks down.</param>
/// <param name="Focus">The part of the model to frame; all of it by default.</param>
public sealed record ModelPicture(float Turn = 40, float Pitch = 28, Box3? Focus = null)
{
    private const int Oversampling = 3;
    private const float Margin = 0.04f;

    /// <summary>The world's yaw, so that the sun stands where it does in the game.</summary>
    private const float Yaw = 45;

    /// <summary>The model is asked for, and drawn, when the sprite is first shown. The name identifies the picture.</summary>
    public Sprite ToSprite(string name, Func<Mesh> model) =>
        Sprite.FromPixels(name, (width, height) => Render(model(), width, height));

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Render(Mesh mesh, int width, int height)
    {
        var place = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw + 180 + Turn));
        var viewer = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0);
        var direction = Vector3.Transform(Vector3.UnitZ, viewer);
        var view = ViewSpace.Along(direction);
        var batch = new MeshBatch();
        batch.Begin(direction);
        batch.Add(mesh, place, Finish.Plain);

        var raster = new Raster(width * Oversampling, height * Oversampling);
        raster.Draw(batch, view * Fit(Framed(mesh, place * view), raster.Width, raster.Height));
        raster.Outline(Math.Max(2, Math.Min(raster.Width, raster.Height) / 70));
        return raster.Shrink(Oversampling);
    }

    private Box3 Framed(Mesh mesh, Matrix4x4 view)
    {
        var framed = Box3.Empty;
        foreach (var vertex in mesh.Vertices)
        {
            var point = Focus is { } focus ? Vector3.Clamp(vertex.Position, focus.Min, focus.Max) : vertex.Position;
            framed = framed.Including(Vector3.Transform(point, view));
        }
        return framed;
    }

    private static Matrix4x4 Fit(Box3 framed, int width, int height)
    {
        var size = Vector3.Max(framed.Size, new Vector3(1e-3f));
        var scale = MathF.Min(width / size.X, height / size.Y) * (1 - 2 * Margin);
        return Matrix4x4.CreateTranslation(-framed.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
    }
}
