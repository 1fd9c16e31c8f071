namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>The cheap shadow of something that moves: a soft patch on the ground, drawn out away from the sun.</summary>
public static class ShadowPatch
{
    /// <summary>Clear of floors, rugs and road markings.</summary>
    private const float Height = 0.045f;

    private static readonly Mesh Patch = Mesh.Build(m =>
    {
        var shade = Paint.Of(0x1B2452).Glowing().Faded(0.27f);
        m.Disc(0.36f, shade, 10).Ring(0.36f, 0.62f, shade, shade.Faded(0), 10);
    });

    /// <param name="body">What casts the shadow, in the space of <paramref name="place"/>.</param>
    public static void Draw(MeshBatch batch, Box3 body, in Matrix4x4 place)
    {
        var size = body.Size;
        var patch = Matrix4x4.CreateScale(size.X, 1, size.Z) * place;
        var cast = Daylight.SunDirection with { Y = 0 } * (0.22f * size.Y * MathF.Abs(place.M22));
        patch.Translation = Vector3.Transform(body.Center, place) with { Y = Height } + cast;
        batch.Add(Patch, patch, Finish.Plain);
    }
}
