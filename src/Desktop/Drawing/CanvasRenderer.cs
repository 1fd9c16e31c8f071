/*
 * Turns a frame's quads into batched OpenGL draws. Draw lets the canvas fill the draw list, brings
 * the GPU's copy of the sprite atlas up to date, sets the blending state and then draws each run
 * of quads that share a texture. Atlas pixels travel as patches, and the atlas texture is replaced
 * when the atlas changes height or generation. Block-compressed textures are sent on first use and
 * deleted once disposed. Construction, drawing and disposal all need the window's graphics
 * context.
 */
using Raylib_cs;

namespace CountingHouse.Desktop.Drawing;

/// <summary>Draws the interface over whatever is in the current render target.</summary>
public sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>More than any screen shows, and well within 16-bit indices.</summary>
    private const int QuadsPerBatch = 4_096;

    /// <summary>
    /// Floats per vertex attribute, in the order of the shader's locations 0 to 5. They add up to
    /// 23 floats, or 92 bytes, and must follow the field layout of CanvasVertex.
    /// </summary>
    private static readonly int[] AttributeSizes = [4, 4, 4, 4, 4, 3];

    // The texture keeps the atlas's pixels, and a copy in memory would double them.
    private readonly SpriteAtlas _atlas = new(keepsPixels: false);
    private readonly DrawList _drawList;
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(CanvasShader.Vertex, CanvasShader.Fragment);
    private readonly int _sizesLocation;
    private readonly int _straightLocation;
    /// <summary>
    /// Owns the GPU copies of block textures. An entry lives until its texture is disposed or the
    /// renderer is.
    /// </summary>
    private readonly Dictionary<BlockTexture, uint> _textures = [];
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly uint _atlasFramebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _oldAtlasFramebuffer = Rlgl.LoadFramebuffer();
    private Texture2D _texture;
    /// <summary>
    /// With _texture still empty, its height of 0 differs from the atlas's, so the first upload
    /// creates the texture.
    /// </summary>
    private int _textureGeneration = -1;

    public CanvasRenderer()
    {
        _drawList = new DrawList(_atlas);
        _atlas.IconMissing += name => EngineLoop.Current.Log.Error($"There is no icon named \"{name}\"");
        _sizesLocation = Raylib.GetShaderLocation(_shader, "screenAtlasSize");
        _straightLocation = Raylib.GetShaderLocation(_shader, "straightAlpha");
        var formats = GpuTextureFormats.Current;
        formats.TakesEtc2 = World.Gl.TakesCompressed(World.Gl.CompressedRgba8Etc2Eac);
        formats.TakesAstc6X6 = World.Gl.TakesCompressed(
            World.Gl.CompressedRgbaAstc6X6,
            "GL_KHR_texture_compression_astc_ldr"
        );
        // When the driver samples neither format, the draw list is told not to take block textures
        // at all.
        _drawList.TakesTextures = formats.TakesEtc2 || formats.TakesAstc6X6;

        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadsPerBatch * 4 * sizeof(CanvasVertex), true);
        // Offsets build up from the sizes before them: 0, 16, 32, 48, 64 and 80 bytes.
        for (int slot = 0, offset = 0; slot < AttributeSizes.Length; offset += AttributeSizes[slot++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)slot, AttributeSizes[slot], Rlgl.FLOAT, false, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
        }

        // Two triangles share the diagonal from corner 0 to corner 2. Index 7 belongs to quad 1
        // and becomes 1 * 4 + 1 = 5; the largest index is 16,383, which fits a ushort.
        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable
            .Range(0, QuadsPerBatch * 6)
            .Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))
            .ToArray();
        // Loaded while the vertex array is bound, because the array records its index buffer;
        // DrawRun then needs to bind only the array.
        fixed (ushort* data = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; private set; }

    /// <summary>Fills the current viewport, which stands for the whole of the game's screen.</summary>
    public void Draw(EngineLoop loop)
    {
        var canvas = loop.Local<CanvasSystem>();
        _atlas.BeginFrame();
        canvas.Draw(_drawList);
        // Must follow canvas.Draw, which can add sprites to the atlas, and come before the draws
        // that sample them.
        UploadAtlas();

        // Flushes what raylib has queued, so that it lands beneath the interface and is drawn with
        // its own state rather than the one set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        // The fragment shader puts out colours already multiplied by their alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_vertexArray);

        DrawCalls = 0;
        var runs = _drawList.Runs;
        // Run -1 stands for the quads before the first recorded run, which use the atlas. With 40
        // quads and runs starting at 10 and 25, the ranges are 0 to 10, 10 to 25 and 25 to 40.
        // Empty ranges are passed over.
        for (var run = -1; run < runs.Count; run++)
        {
            var first = run < 0 ? 0 : runs[run].FirstQuad;
            var end = run + 1 < runs.Count ? runs[run + 1].FirstQuad : _drawList.QuadCount;
            if (end > first)
                DrawRun(loop, run < 0 ? null : runs[run].Texture, first, end);
        }
        // Comes after the draws, so no texture is deleted while this frame still has quads to draw
        // with it.
        ForgetDisposedTextures();

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        // Raylib's own drawing expects ordinary alpha blending and back-face culling. Depth
        // testing is left off.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Draws the quads from first up to, but not including, end. A null texture means the atlas.
    /// </summary>
    private void DrawRun(EngineLoop loop, BlockTexture? texture, int first, int end)
    {
        var (id, size) = texture is null
            ? (_texture.Id, new Vector2(_atlas.Width, _atlas.Height))
            : (Upload(texture), new Vector2(texture.Width, texture.Height));
        // Upload gives 0 for a texture without data, whose quads are then skipped.
        if (id == 0)
            return;
        var sizes = new Vector4(loop.Screen.Size, size.X, size.Y);
        Raylib.SetShaderValue(_shader, _sizesLocation, sizes, ShaderUniformDataType.Vec4);
        // Atlas pixels are already multiplied by alpha; block textures are not, so the shader does
        // it for them.
        Raylib.SetShaderValue(_shader, _straightLocation, texture is null ? 0 : 1, ShaderUniformDataType.Int);
        Rlgl.EnableTexture(id);
        // Each pass overwrites the same vertex buffer from its start, which lets one index buffer
        // serve every batch. 10,000 quads take three calls: 4,096, 4,096 and 1,808.
        fixed (CanvasVertex* vertices = _drawList.Vertices)
            for (; first < end; first += QuadsPerBatch, DrawCalls++)
            {
                var quads = Math.Min(QuadsPerBatch, end - first);
                Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices + first * 4, quads * 4 * sizeof(CanvasVertex), 0);
                Rlgl.DrawVertexArrayElements(0, quads * 6, null);
            }
    }

    /// <summary>The blocks go to the driver unchanged, once; the copy in memory is dropped after.</summary>
    private uint Upload(BlockTexture texture)
    {
        if (_textures.TryGetValue(texture, out var id))
            return id;
        if (texture.Data is null)
            return 0;
        var format =
            texture.Format == BlockFormat.Astc6X6 ? World.Gl.CompressedRgbaAstc6X6 : World.Gl.CompressedRgba8Etc2Eac;
        id = World.Gl.CompressedTexture(format, texture.Width, texture.Height, texture.Data);
        // Safe only after the upload; later frames find the id in _textures and no longer need the
        // data.
        texture.ReleaseData();
        _textures.Add(texture, id);
        return id;
    }

    private void ForgetDisposedTextures()
    {
        // A Dictionary allows Remove during its own enumeration, so no second list is needed.
        foreach (var (texture, id) in _textures)
            if (texture.IsDisposed)
            {
                World.Gl.DeleteTexture(id);
                _textures.Remove(texture);
            }
    }

    public void Dispose()
    {
        foreach (var id in _textures.Values)
            World.Gl.DeleteTexture(id);
        _textures.Clear();
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadTexture(_texture);
        Rlgl.UnloadFramebuffer(_atlasFramebuffer);
        Rlgl.UnloadFramebuffer(_oldAtlasFramebuffer);
        Raylib.UnloadShader(_shader);
        _atlas.Dispose();
    }

    private void UploadAtlas()
    {
        if (_texture.Height != _atlas.Height || _textureGeneration != _atlas.Generation)
        {
            // A taller atlas of the same generation keeps all that the shorter one held. A new generation keeps
            // nothing, so its old texture goes first, and the two are not in memory at once.
            var old = _texture;
            if (_textureGeneration != _atlas.Generation && old.Id != 0)
            {
                Raylib.UnloadTexture(old);
                old = default;
            }
            _texture = NewAtlasTexture(old);
            _textureGeneration = _atlas.Generation;
            // Reached with a live texture only when the generation is unchanged; its pixels have
            // been copied by then.
            if (old.Id != 0)
                Raylib.UnloadTexture(old);
        }
        // Taken after any replacement, so that the patches land in the texture that will be drawn
        // from.
        var patches = _atlas.TakePatches();
        for (var i = 0; i < patches.Count; i++)
        {
            var (region, address) = patches[i];
            var rows = new Rectangle(region.X, region.Y, region.Width, region.Height);
            Raylib.UpdateTextureRec(_texture, rows, (void*)address);
        }
    }

    /// <summary>Transparent but for what it copies from the given texture, if any.</summary>
    private Texture2D NewAtlasTexture(Texture2D old)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, _atlas.Width, _atlas.Height, format, 1),
            Width = _atlas.Width,
            Height = _atlas.Height,
            Mipmaps = 1,
            Format = format,
        };
        // Draw may be working in a window or an off-screen target, so the binding is remembered
        // here and put back at the end.
        int bound;
        World.Gl.GetIntegerv(World.Gl.DrawFramebufferBinding, &bound);
        // The scissor rectangle would otherwise limit both the clear and the copy.
        World.Gl.Disable(World.Gl.ScissorTest);
        Rlgl.FramebufferAttach(
            _atlasFramebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // A texture created without pixels has undefined contents, so it is cleared before
        // anything is copied in.
        Rlgl.EnableFramebuffer(_atlasFramebuffer);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        if (old.Id != 0)
        {
            Rlgl.FramebufferAttach(
                _oldAtlasFramebuffer,
                old.Id,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            Rlgl.BindFramebuffer(World.Gl.ReadFramebuffer, _oldAtlasFramebuffer);
            Rlgl.BindFramebuffer(World.Gl.DrawFramebuffer, _atlasFramebuffer);
            World.Gl.Copy(World.Gl.ColorBufferBit, old.Width, Math.Min(old.Height, texture.Height));
            // Else the framebuffer would keep the old texture's memory after it is unloaded.
            Rlgl.FramebufferAttach(
                _oldAtlasFramebuffer,
                0,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
        }
        Rlgl.EnableFramebuffer((uint)bound);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
