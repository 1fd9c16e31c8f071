namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>One frame of the interface as quads of four vertices, back to front, for any renderer to draw.</summary>
public sealed class DrawList
{
    private readonly List<TextureRun> _runs = [];
    private CanvasVertex[] _vertices = new CanvasVertex[4096];
    private int _count;

    public DrawList(SpriteAtlas atlas) => Painter = new Painter(this, atlas);

    public ReadOnlySpan<CanvasVertex> Vertices => _vertices.AsSpan(0, _count);

    public int QuadCount => _count / 4;

    /// <summary>Set by a renderer that can draw compressed textures of their own; otherwise all comes from the atlas.</summary>
    public bool TakesTextures { get; set; }

    /// <summary>Where the quads stop coming from the atlas, and from which texture they come instead (null: the atlas).</summary>
    public IReadOnlyList<TextureRun> Runs => _runs;

    internal Painter Painter { get; }

    internal void Clear()
    {
        _count = 0;
        _runs.Clear();
    }

    /// <summary>The quads from now on sample this texture, or the atlas again for null.</summary>
    internal void UseTexture(BlockTexture? texture)
    {
        var current = _runs.Count > 0 ? _runs[^1].Texture : null;
        if (current == texture)
            return;
        if (_runs.Count > 0 && _runs[^1].FirstQuad == QuadCount)
            _runs.RemoveAt(_runs.Count - 1);
        if ((_runs.Count > 0 ? _runs[^1].Texture : null) != texture)
            _runs.Add(new TextureRun(QuadCount, texture));
    }

    internal Span<CanvasVertex> AddQuad()
    {
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _count * 2);
        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }
}

public readonly record struct TextureRun(int FirstQuad, BlockTexture? Texture);
