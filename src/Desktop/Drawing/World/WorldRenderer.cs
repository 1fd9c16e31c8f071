/*
 * Renders a frame into a multisampled target, averages that into a texture and copies it to the
 * framebuffer that the caller had bound. Draw keeps and restores the caller's state, while
 * DrawPicture brings shadows, cells and moving things up to date before it draws them. One mesh
 * batch serves all three in turn, so each must upload its contents before the next begins.
 */
using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;
using Rlgl = Raylib_cs.Rlgl;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>
/// Draws what the main camera sees: the scenery from a <see cref="Backdrop"/>, and one call for all that moves. While
/// the camera zooms no picture can be kept, so the scenery is drawn in every frame, with cheaper shadows.
/// </summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>A zoom stands still for a frame now and then, which is not yet a rest.</summary>
    private const double RestSeconds = 0.25;

    private readonly Scenery _scenery = new();
    private readonly MeshBatch _batch = new();
    private readonly GpuCells _cells = new();
    private readonly GpuBatch _live = new();
    private readonly Backdrop _backdrop;
    private readonly GpuProgram _quick = WorldShaders.Surface(softShadows: false);
    private readonly GpuProgram _copy = WorldShaders.Copy();
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private ShadowMap? _shadows;
    private SmoothTarget? _target;
    private Resolved? _resolved;
    private Matrix4x4 _lastLens;
    private double _zoomsUntil;
    /// <summary>
    /// No real frame follows this value, so the first one counts as a break and not as a zoom.
    /// </summary>
    private long _lastFrame = long.MinValue;

    public WorldRenderer() => _backdrop = new Backdrop(_cells);

    /// <summary>In the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>Fills the viewport of the bound framebuffer, and leaves both as they were. Without a camera it draws nothing.</summary>
    public void Draw()
    {
        DrawCalls = Triangles = 0;
        _scenery.Refresh();
        if (Camera.Main is not { } camera)
            return;

        // Raylib queues its own shapes. They must go out now, before the state and framebuffer
        // they were meant for change.
        Rlgl.DrawRenderBatchActive();
        var viewport = stackalloc int[4];
        int framebuffer;
        Gl.GetIntegerv(Gl.Viewport, viewport);
        Gl.GetIntegerv(Gl.DrawFramebufferBinding, &framebuffer);
        var (origin, size) = (new Vector2(viewport[0], viewport[1]), new Vector2(viewport[2], viewport[3]));
        // The camera's viewport is a fraction of the caller's: a minimum of (0.5, 0) and size of
        // (0.5, 1) in 1280 by 720 give corner (640, 0) and extent (640, 720). The floor of one
        // pixel keeps the targets from having no size.
        var (corner, extent) = (
            origin + camera.Viewport.Min * size,
            Vector2.Max(Vector2.One, camera.Viewport.Size * size)
        );

        // The library's own drawing runs with blending and culling on, and with no depth test or scissor.
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        var picture = DrawPicture(camera, (int)extent.X, (int)extent.Y);
        Gl.Disable(Gl.DepthTest);

        Rlgl.EnableFramebuffer((uint)framebuffer);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)extent.X, (int)extent.Y);
        _copy.Use(picture);
        // The shader makes its corners from the vertex number alone, but a core profile still
        // wants a vertex array bound.
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 6);
        DrawCalls++;

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        // DrawPicture leaves another blend function behind, so enabling blending alone would not
        // restore the library's.
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
    }

    public void Dispose()
    {
        _cells.Dispose();
        _live.Dispose();
        _quick.Dispose();
        _copy.Dispose();
        _shadows?.Dispose();
        _target?.Dispose();
        _resolved?.Dispose();
        _backdrop.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }

    /// <summary>
    /// Returns a texture that _resolved owns, so it must not be unloaded by the caller.
    /// </summary>
    private uint DrawPicture(Camera camera, int width, int height)
    {
        _shadows ??= new ShadowMap();
        // Must come before the shot is made, since a refresh may refit the map and so change
        // WorldToMap.
        DrawCalls += _shadows.Refresh(_scenery, _batch);
        var shot = new Shot(
            SnappedView.Of(camera.ViewProjection, new Vector2(width, height)),
            _shadows.WorldToMap,
            camera.CullingMask,
            camera.Background
        );
        var view = shot.View.Matrix;
        _cells.Gather(_scenery, camera, view, _batch);
        GatherLive(camera);
        Triangles = _cells.Triangles + _live.Triangles;

        _target = SmoothTarget.Sized(_target, width, height);
        var isZooming = IsZooming(shot.View.Lens);
        // The target goes by reference and may be exchanged, so the field is read afresh below.
        if (!isZooming)
            DrawCalls += _backdrop.DrawOn(ref _target, shot, _scenery.TakeChanged(), _shadows.Texture);

        // Stays bound for everything below: the scenery during a zoom, the moving things and all
        // that is translucent.
        _quick.Use(_shadows.Texture, view, shot.ToShadowMap);
        if (isZooming)
        {
            _backdrop.Forget();
            _target.Begin();
            SmoothTarget.Clear(shot.Background);
            DrawCalls += _cells.DrawOpaque(Camera.ViewVolume);
        }
        DrawCalls += _live.DrawOpaque();
        // Colours count as already multiplied by alpha: 0.2 with alpha 0.25 over 0.8 gives 0.2 +
        // 0.75 * 0.8 = 0.8. Depth is tested but not written, so translucent surfaces do not hide
        // one another.
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableDepthMask();
        DrawCalls += _cells.DrawTranslucent() + _live.DrawTranslucent();
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.Blend);
        _resolved = Resolved.Sized(_resolved, width, height);
        return _target.Resolve(_resolved);
    }

    /// <summary>
    /// Each change of lens extends the zoom: changes at 10.0 and 10.1 seconds make it last until
    /// 10.35. A skipped frame, or a second call in the same one, ends it at once.
    /// </summary>
    private bool IsZooming(in Matrix4x4 lens)
    {
        var time = EngineLoop.Current.Time;
        if (time.Frame != _lastFrame + 1)
            _zoomsUntil = 0;
        else if (lens != _lastLens)
            _zoomsUntil = time.UnscaledNow + RestSeconds;
        (_lastLens, _lastFrame) = (lens, time.Frame);
        return time.UnscaledNow < _zoomsUntil;
    }

    private void GatherLive(Camera camera)
    {
        var view = camera.ViewProjection;
        _batch.Begin(camera.Node.Forward);
        for (var i = 0; i < _scenery.Live.Count; i++)
        {
            var drawable = _scenery.Live[i];
            if (camera.Shows(drawable.Node.Layer) && drawable.Bounds.Transformed(view).OverlapsInXY(Camera.ViewVolume))
                drawable.Draw(_batch);
        }
        // Uploaded even when nothing was in view, or the last frame's moving things would be drawn
        // again.
        _live.Upload(_batch);
    }
}
