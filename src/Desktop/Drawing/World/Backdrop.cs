using CountingHouse.Engine.Meshes.Drawing;
using Rlgl = Raylib_cs.Rlgl;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>All that the picture of the scenery depends on, apart from the scenery.</summary>
internal readonly record struct Shot(SnappedView View, Matrix4x4 ToShadowMap, int CullingMask, Color Background);

/// <summary>
/// The scenery's picture, kept from frame to frame. It is shifted as the camera pans, and drawn anew only along the
/// edges that come into view and where something has changed.
/// </summary>
internal sealed class Backdrop(GpuCells cells) : IDisposable
{
    private readonly GpuProgram _program = WorldShaders.Surface(softShadows: true);
    private SmoothTarget? _picture;
    private Shot? _shot;

    public void Forget() => _shot = null;

    /// <summary>Leaves the target bound and holding the scenery. Returns the number of draw calls that it took.</summary>
    /// <param name="target">May be exchanged for another of the same size.</param>
    public int DrawOn(ref SmoothTarget target, in Shot shot, Box3 changed, uint shadowMap)
    {
        _picture = SmoothTarget.Sized(_picture, target.Width, target.Height);
        var (size, view) = (shot.View.Size, shot.View.Matrix);
        var kept = _shot is { } last && last with { View = shot.View } == shot ? shot.View.ShiftFrom(last.View) : null;
        _shot = shot;

        if (kept is { } moved && moved != Vector2.Zero)
        {
            // A picture cannot be copied onto itself.
            target.BeginFrom(_picture, (int)moved.X, (int)moved.Y);
            (target, _picture) = (_picture, target);
        }

        _picture.Begin();
        _program.Use(shadowMap, view, shot.ToShadowMap);
        Gl.Enable(Gl.ScissorTest);
        var calls = 0;
        if (kept is not { } shift)
            calls += Redraw(Vector2.Zero, size, shot);
        else
        {
            var (min, max) = (Vector2.Max(shift, Vector2.Zero), Vector2.Min(size + shift, size));
            calls += Redraw(Vector2.Zero, size with { X = min.X }, shot);
            calls += Redraw(new Vector2(max.X, 0), size, shot);
            calls += Redraw(Vector2.Zero, size with { Y = min.Y }, shot);
            calls += Redraw(new Vector2(0, max.Y), size, shot);

            if (changed.Transformed(view) is var patch && patch.OverlapsInXY(Camera.ViewVolume))
                calls += Redraw(
                    (patch.Min.AsVector2() + Vector2.One) * size / 2 - new Vector2(2),
                    (patch.Max.AsVector2() + Vector2.One) * size / 2 + new Vector2(2),
                    shot
                );
        }
        Gl.Disable(Gl.ScissorTest);
        target.BeginFrom(_picture);
        return calls;
    }

    public void Dispose()
    {
        _program.Dispose();
        _picture?.Dispose();
    }

    /// <summary>Between two corners, in pixels.</summary>
    private int Redraw(Vector2 min, Vector2 max, in Shot shot)
    {
        var size = shot.View.Size;
        (min, max) = (Vector2.Truncate(Vector2.Max(min, Vector2.Zero)), Vector2.Truncate(Vector2.Min(max, size)));
        if (!Vector2.LessThanAll(min, max))
            return 0;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        SmoothTarget.Clear(shot.Background);
        return cells.DrawOpaque(
            Box3.Around(new Vector3((min + max) / size - Vector2.One, 0), new Vector3((max - min) * 2 / size, 2))
        );
    }
}
