namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>A point in the world with both of its possible colours; only the shadow test is left to do.</summary>
public readonly record struct LitVertex(Vector3 Position, uint Shaded, uint Sunlit);

/// <summary>
/// Merges meshes into one list of posed, lit triangles. The view is orthographic, so lighting and the side of a
/// triangle that shows depend on its direction alone: a batch stays right while the camera pans and zooms, and the
/// hidden half of every model is dropped before it costs anything.
/// </summary>
public sealed class MeshBatch
{
    private readonly GrowingBuffer<LitVertex> _vertices = new();
    private readonly GrowingBuffer<int> _opaque = new();
    private readonly GrowingBuffer<int> _translucent = new();
    private readonly GrowingBuffer<int> _placed = new();
    private Daylight _daylight;
    private Vector3 _viewDirection;

    public ReadOnlySpan<LitVertex> Vertices => _vertices.Items;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Opaque => _opaque.Items;

    public ReadOnlySpan<int> Translucent => _translucent.Items;

    public void Begin(Vector3 viewDirection)
    {
        _viewDirection = viewDirection;
        _daylight = new Daylight(viewDirection);
        _vertices.Count = _opaque.Count = _translucent.Count = 0;
    }

    /// <param name="pose">One matrix for each bone, applied before <paramref name="place"/>; empty for a rigid mesh.</param>
    public void Add(Mesh mesh, in Matrix4x4 place, in Finish finish, ReadOnlySpan<Matrix4x4> pose = default)
    {
        var placed = _placed.Reserve(mesh.Vertices.Length)[..mesh.Vertices.Length];
        placed.Fill(-1);
        foreach (ref readonly var part in mesh.Parts)
            if (finish.Progress > part.ShownAbove)
                AddPart(mesh, part, pose.IsEmpty ? place : pose[part.Bone] * place, finish, placed);
    }

    private void AddPart(Mesh mesh, in MeshPart part, in Matrix4x4 place, in Finish finish, Span<int> placed)
    {
        // Scaled to nothing, which is how poses and tweens hide things.
        if (!Matrix4x4.Invert(place, out var inverse))
            return;
        var view = Vector3.TransformNormal(_viewDirection, inverse);
        var normalPlace = Matrix4x4.Transpose(inverse);
        var emission = new Vector4(finish.Emission, 0);

        var blends = part.IsTranslucent || finish.Tint.W < 1 || finish.Coat is { IsTranslucent: true };
        var target = blends ? _translucent : _opaque;
        var indices = target.Reserve(3 * part.Count);
        var vertices = _vertices.Reserve(3 * part.Count);
        var (indexCount, vertexCount) = (target.Count, _vertices.Count);
        var source = mesh.Vertices;
        var paints = mesh.Paints;

        foreach (ref readonly var triangle in mesh.Triangles.Slice(part.First, part.Count))
        {
            if (Vector3.Dot(triangle.Normal, view) >= 0)
                continue;
            for (var corner = 0; corner < 3; corner++)
            {
                var index =
                    corner == 0 ? triangle.A
                    : corner == 1 ? triangle.B
                    : triangle.C;
                if (placed[index] < 0)
                {
                    ref readonly var vertex = ref source[index];
                    var paint = finish.Coat ?? paints[index];
                    var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlace));
                    var (shaded, sunlit) = _daylight.Light(
                        normal,
                        paint.Rgba * finish.Tint,
                        paint.Gloss,
                        paint.Glow,
                        emission
                    );
                    vertices[vertexCount] = new LitVertex(Vector3.Transform(vertex.Position, place), shaded, sunlit);
                    placed[index] = vertexCount++;
                }
                indices[indexCount++] = placed[index];
            }
        }
        (target.Count, _vertices.Count) = (indexCount, vertexCount);
    }
}
