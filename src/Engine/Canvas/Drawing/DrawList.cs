namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>One frame of the interface as quads of four vertices, back to front, for any renderer to draw.</summary>
public sealed class DrawList
{
    private CanvasVertex[] _vertices = new CanvasVertex[4096];
    private int _count;

    public DrawList(SpriteAtlas atlas) => Painter = new Painter(this, atlas);

    public ReadOnlySpan<CanvasVertex> Vertices => _vertices.AsSpan(0, _count);

    public int QuadCount => _count / 4;

    internal Painter Painter { get; }

    internal void Clear() => _count = 0;

    internal Span<CanvasVertex> AddQuad()
    {
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _count * 2);
        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }
}
