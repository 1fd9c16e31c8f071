using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;
using Rlgl = Raylib_cs.Rlgl;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>Draws what the main camera sees: one call for each cell of scenery in view, and one for all that moves.</summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    private static readonly Box3 View = Box3.Around(Vector3.Zero, new Vector3(2));

    private readonly Scenery _scenery = new();
    private readonly MeshBatch _batch = new();
    private readonly List<CellCopy> _cells = [];
    private readonly List<CellCopy> _visible = [];
    private readonly GpuBatch _live = new();
    private readonly GpuProgram _surface = WorldShaders.Surface();
    private readonly GpuProgram _copy = WorldShaders.Copy();
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private ShadowMap? _shadows;
    private SmoothTarget? _target;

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
        foreach (var cell in _cells)
            cell.Batch.Dispose();
        _live.Dispose();
        _surface.Dispose();
        _copy.Dispose();
        _shadows?.Dispose();
        _target?.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }

    private uint DrawPicture(Camera camera, int width, int height)
    {
        _shadows ??= new ShadowMap();
        DrawCalls += _shadows.Refresh(_scenery, _batch);
        GatherCells(camera);
        GatherLive(camera);

        if (_target is null || (_target.Width, _target.Height) != (width, height))
        {
            _target?.Dispose();
            _target = new SmoothTarget(width, height);
        }
        _target.Begin();
        var background = camera.Background.Packed;
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), 255);
        Rlgl.ClearScreenBuffers();
        _surface.Use(_shadows.Texture, camera.ViewProjection, _shadows.WorldToMap);

        DrawCalls += _live.DrawOpaque();
        foreach (var cell in _visible)
            DrawCalls += cell.Batch.DrawOpaque();

        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableDepthMask();
        foreach (var cell in _visible)
            DrawCalls += cell.Batch.DrawTranslucent();
        DrawCalls += _live.DrawTranslucent();
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.Blend);
        return _target.Resolve();
    }

    private void GatherCells(Camera camera)
    {
        while (_cells.Count < _scenery.Cells.Count)
            _cells.Add(new CellCopy(_scenery.Cells[_cells.Count]));

        var (view, direction) = (camera.ViewProjection, camera.Node.Forward);
        _visible.Clear();
        foreach (var copy in _cells)
        {
            var cell = copy.Cell;
            var shows = camera.Shows(cell.Layer) && cell.Bounds.Transformed(view).OverlapsInXY(View);
            // An emptied cell is copied too, which gives its memory back.
            if ((shows || cell.IsEmpty) && copy.MadeFrom != (cell.Version, direction))
            {
                copy.MadeFrom = (cell.Version, direction);
                _batch.Begin(direction);
                cell.Draw(_batch);
                copy.Batch.Upload(_batch);
            }
            if (!shows)
                continue;

            // Widest last: that is the ground, and most of it is covered by then.
            var index = 0;
            while (index < _visible.Count && _visible[index].Cell.Bounds.Size.X <= cell.Bounds.Size.X)
                index++;
            _visible.Insert(index, copy);
            Triangles += copy.Batch.Triangles;
        }
    }

    private void GatherLive(Camera camera)
    {
        var view = camera.ViewProjection;
        _batch.Begin(camera.Node.Forward);
        for (var i = 0; i < _scenery.Live.Count; i++)
        {
            var drawable = _scenery.Live[i];
            if (camera.Shows(drawable.Node.Layer) && drawable.Bounds.Transformed(view).OverlapsInXY(View))
                drawable.Draw(_batch);
        }
        _live.Upload(_batch);
        Triangles += _live.Triangles;
    }

    private sealed record CellCopy(SceneryCell Cell)
    {
        public GpuBatch Batch { get; } = new();

        public (int Version, Vector3 Direction) MadeFrom { get; set; }
    }
}
