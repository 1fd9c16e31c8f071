using Raylib_cs;

namespace CountingHouse.Desktop.Drawing;

/// <summary>Draws the interface over whatever is in the current render target.</summary>
public sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>More than any screen shows, and well within 16-bit indices.</summary>
    private const int QuadsPerBatch = 4_096;

    private static readonly int[] AttributeSizes = [4, 4, 4, 4, 4, 3];

    private readonly SpriteAtlas _atlas = new();
    private readonly DrawList _drawList;
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(CanvasShader.Vertex, CanvasShader.Fragment);
    private readonly int _sizesLocation;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private Texture2D _texture;

    public CanvasRenderer()
    {
        _drawList = new DrawList(_atlas);
        _atlas.IconMissing += name => EngineLoop.Current.Log.Error($"There is no icon named \"{name}\"");
        _sizesLocation = Raylib.GetShaderLocation(_shader, "screenAtlasSize");

        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadsPerBatch * 4 * sizeof(CanvasVertex), true);
        for (int slot = 0, offset = 0; slot < AttributeSizes.Length; offset += AttributeSizes[slot++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)slot, AttributeSizes[slot], Rlgl.FLOAT, false, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
        }

        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable
            .Range(0, QuadsPerBatch * 6)
            .Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))
            .ToArray();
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
        UploadAtlas();

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var sizes = new Vector4(loop.Screen.Size, _atlas.Width, _atlas.Height);
        Raylib.SetShaderValue(_shader, _sizesLocation, sizes, ShaderUniformDataType.Vec4);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_texture.Id);
        Rlgl.EnableVertexArray(_vertexArray);

        DrawCalls = 0;
        fixed (CanvasVertex* vertices = _drawList.Vertices)
            for (var first = 0; first < _drawList.QuadCount; first += QuadsPerBatch, DrawCalls++)
            {
                var quads = Math.Min(QuadsPerBatch, _drawList.QuadCount - first);
                Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices + first * 4, quads * 4 * sizeof(CanvasVertex), 0);
                Rlgl.DrawVertexArrayElements(0, quads * 6, null);
            }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadTexture(_texture);
        Raylib.UnloadShader(_shader);
        _atlas.Dispose();
    }

    private void UploadAtlas()
    {
        var (first, count) = _atlas.TakeDirtyRows();
        fixed (byte* pixels = _atlas.Pixels)
        {
            if (_texture.Height != _atlas.Height)
            {
                Raylib.UnloadTexture(_texture);
                _texture = Raylib.LoadTextureFromImage(
                    new Raylib_cs.Image
                    {
                        Data = pixels,
                        Width = _atlas.Width,
                        Height = _atlas.Height,
                        Mipmaps = 1,
                        Format = PixelFormat.UncompressedR8G8B8A8,
                    }
                );
                Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
                Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
            }
            else if (count > 0)
            {
                var rows = new Rectangle(0, first, _atlas.Width, count);
                Raylib.UpdateTextureRec(_texture, rows, pixels + first * _atlas.Width * 4);
            }
        }
    }
}
