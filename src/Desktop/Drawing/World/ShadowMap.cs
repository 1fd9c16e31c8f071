using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Merging;
using Raylib_cs;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>The scenery's depth as the sun sees it. It is kept, and redrawn only where something has changed.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Size = 3072;

    /// <summary>In world units. A finer map makes shadows hard, and is slower to read.</summary>
    private const float FinestTexel = 0.032f;

    /// <summary>Room round the casters, in world units, so that small changes need no refit.</summary>
    private const float Margin = 3;

    /// <summary>The casters are drawn in pieces of about so many vertices: at the start the whole scenery is stale.</summary>
    private const int PieceVertices = 8_192;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly GpuBatch _casters = new();
    private readonly GpuProgram _program = new(
        """
        layout(location = 0) in vec3 position;
        uniform mat4 view;
        void main() { gl_Position = view * vec4(position, 1.0); }
        """,
        "void main() {}"
    );

    private readonly Action<MeshBatch> _drawPiece;
    private Box3 _covered = Box3.Around(Vector3.Zero, Vector3.One);
    private Matrix4x4 _sunToMap;
    private int _calls;

    public ShadowMap()
    {
        _drawPiece = DrawPiece;
        Rlgl.EnableTexture(Texture);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            _framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Sixteen bits tell depths apart to a quarter of a texel, and take half the memory.</summary>
    public uint Texture { get; } = Gl.DepthTexture(Gl.Depth16, Size);

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap => Daylight.SunView * _sunToMap;

    /// <summary>Returns the number of draw calls that it took.</summary>
    public int Refresh(Scenery scenery, MeshBatch batch)
    {
        var stale = scenery.TakeStaleShadows();
        if (stale.IsEmpty)
            return 0;
        if (Refit(scenery.ShadowBounds()))
            stale = _covered;

        var texels = stale.Transformed(_sunToMap * Matrix4x4.CreateScale(Size));
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Enable(Gl.ScissorTest);
        // The outermost texels are never drawn on: they answer for all the ground beyond the map.
        var min = Vector3.Max(texels.Min, new Vector3(1));
        var max = Vector3.Min(texels.Max + new Vector3(2), new Vector3(Size - 1));
        Rlgl.Scissor(
            (int)min.X,
            (int)min.Y,
            Math.Max(0, (int)max.X - (int)min.X),
            Math.Max(0, (int)max.Y - (int)min.Y)
        );
        Rlgl.ClearScreenBuffers();

        // Pushed back by the reach of the blur, so that a slanted surface does not shade itself.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2.6f, 2.5f);
        _program.Use(view: WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));
        // Whole texels are cleared, so the casters are gathered from a little further out. The nearest depth wins
        // whatever the order, so drawing them a piece at a time makes the same map with far less memory.
        _calls = 0;
        scenery.DrawCasters(
            batch,
            Box3.Around(stale.Center, stale.Size + _covered.Size * 6 / Size),
            PieceVertices,
            _drawPiece
        );
        // The map keeps what they cast; they are gathered again for the next change.
        _casters.Empty();
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.ScissorTest);
        return _calls;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        _casters.Dispose();
        _program.Dispose();
    }

    private void DrawPiece(MeshBatch batch)
    {
        _casters.Upload(batch);
        _calls += _casters.DrawOpaque();
    }

    private bool Refit(Box3 casters)
    {
        var needed = Box3.Around(casters.Center, casters.Size + new Vector3(Margin));
        var fitted = Vector3.Max(casters.Size + new Vector3(2 * Margin), new Vector3(Size * FinestTexel));
        if (_covered.Including(needed) == _covered && Vector3.GreaterThanAll(fitted * 1.3f, _covered.Size))
            return false;
        _covered = Box3.Around(casters.Center, fitted);
        var span = _covered.Size with { Z = 2 * Camera.Reach };
        _sunToMap = Matrix4x4.CreateTranslation(span / 2 - _covered.Center) * Matrix4x4.CreateScale(Vector3.One / span);
        return true;
    }
}
