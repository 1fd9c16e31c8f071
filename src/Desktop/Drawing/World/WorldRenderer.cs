using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;
using Rlgl = Raylib_cs.Rlgl;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>
/// Draws what the main camera sees: one call for each cell of scenery in view, and one for all that moves. While the
/// camera rests, the scenery's picture is kept as a backdrop and patched where it changes; while the camera travels, it
/// is drawn in every frame, with cheaper shadows.
/// </summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>A dragged camera stands still for a frame now and then, which is not yet a rest.</summary>
    private const double RestSeconds = 0.25;

    private readonly Scenery _scenery = new();
    private readonly MeshBatch _batch = new();
    private readonly GpuCells _cells = new();
    private readonly GpuBatch _live = new();
    private readonly GpuProgram _soft = WorldShaders.Surface(softShadows: true);
    private readonly GpuProgram _quick = WorldShaders.Surface(softShadows: false);
    private readonly GpuProgram _copy = WorldShaders.Copy();
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private ShadowMap? _shadows;
    private SmoothTarget? _target;
    private SmoothTarget? _backdrop;
    private Shot? _backdropShot;
    private Matrix4x4 _lastView;
    private double _travelsUntil;
    private long _lastFrame = long.MinValue;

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

        Rlgl.DrawRenderBatchActive();
        var viewport = stackalloc int[4];
        int framebuffer;
        Gl.GetIntegerv(Gl.Viewport, viewport);
        Gl.GetIntegerv(Gl.DrawFramebufferBinding, &framebuffer);
        var (origin, size) = (new Vector2(viewport[0], viewport[1]), new Vector2(viewport[2], viewport[3]));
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
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 6);
        DrawCalls++;

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
    }

    public void Dispose()
    {
        _cells.Dispose();
        _live.Dispose();
        _soft.Dispose();
        _quick.Dispose();
        _copy.Dispose();
        _shadows?.Dispose();
        _target?.Dispose();
        _backdrop?.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }

    private uint DrawPicture(Camera camera, int width, int height)
    {
        _shadows ??= new ShadowMap();
        DrawCalls += _shadows.Refresh(_scenery, _batch);
        _cells.Gather(_scenery, camera, _batch);
        GatherLive(camera);
        Triangles = _cells.Triangles + _live.Triangles;

        var shot = new Shot(
            camera.ViewProjection,
            _shadows.WorldToMap,
            camera.CullingMask,
            camera.Background,
            width,
            height
        );

        _target = SmoothTarget.Sized(_target, width, height);
        if (IsTravelling(shot.View))
        {
            _backdropShot = null;
            _target.Begin();
            DrawScenery(shot, _quick, _shadows.Texture);
        }
        else
            _target.BeginFrom(RefreshBackdrop(shot, _shadows.Texture));

        _quick.Use(_shadows.Texture, shot.View, shot.ToShadowMap);
        DrawCalls += _live.DrawOpaque();
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableDepthMask();
        DrawCalls += _cells.DrawTranslucent() + _live.DrawTranslucent();
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.Blend);
        return _target.Resolve();
    }

    private bool IsTravelling(in Matrix4x4 view)
    {
        var time = EngineLoop.Current.Time;
        if (time.Frame != _lastFrame + 1)
            _travelsUntil = 0;
        else if (view != _lastView)
            _travelsUntil = time.UnscaledNow + RestSeconds;
        (_lastView, _lastFrame) = (view, time.Frame);
        return time.UnscaledNow < _travelsUntil;
    }

    private SmoothTarget RefreshBackdrop(in Shot shot, uint shadowMap)
    {
        _backdrop = SmoothTarget.Sized(_backdrop, shot.Width, shot.Height);
        var changed = _scenery.TakeChanged().Transformed(shot.View);
        if (_backdropShot != shot)
            changed = Camera.ViewVolume;
        _backdropShot = shot;
        if (!changed.OverlapsInXY(Camera.ViewVolume))
            return _backdrop;

        var half = new Vector2(shot.Width, shot.Height) / 2;
        var (min, max) = (
            (changed.Min.AsVector2() + Vector2.One) * half,
            (changed.Max.AsVector2() + Vector2.One) * half
        );
        _backdrop.Begin();
        Gl.Enable(Gl.ScissorTest);
        Rlgl.Scissor((int)min.X - 1, (int)min.Y - 1, (int)(max.X - min.X) + 4, (int)(max.Y - min.Y) + 4);
        DrawScenery(shot, _soft, shadowMap);
        Gl.Disable(Gl.ScissorTest);
        return _backdrop;
    }

    private void DrawScenery(in Shot shot, GpuProgram program, uint shadowMap)
    {
        var background = shot.Background.Packed;
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), 255);
        Rlgl.ClearScreenBuffers();
        program.Use(shadowMap, shot.View, shot.ToShadowMap);
        DrawCalls += _cells.DrawOpaque();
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
        _live.Upload(_batch);
    }

    /// <summary>All that the picture of the scenery depends on, apart from the scenery.</summary>
    private readonly record struct Shot(
        Matrix4x4 View,
        Matrix4x4 ToShadowMap,
        int CullingMask,
        Color Background,
        int Width,
        int Height
    );
}
