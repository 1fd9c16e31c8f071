namespace CountingHouse.Engine.Sprites;

/// <summary>Places rectangles in rows of similar height, from the top down.</summary>
internal sealed class ShelfPacker(int width, int maxHeight)
{
    // Clear texels between neighbours keep linear filtering from bleeding one into the next.
    private const int Gap = 2;

    private readonly List<(int Top, int Height, int Right)> _shelves = [];

    public int UsedHeight { get; private set; } = Gap;

    /// <summary>Empty when there is no room left.</summary>
    public AtlasRegion Place(int w, int h)
    {
        if (w + 2 * Gap > width)
            return default;

        var step = h < 64 ? 8 : 32;
        var shelfHeight = (h + Gap + step - 1) / step * step;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (top, height, right) = _shelves[i];
            if (height != shelfHeight || right + w + Gap > width)
                continue;
            _shelves[i] = (top, height, right + w + Gap);
            return new AtlasRegion(right, top, w, h);
        }

        if (UsedHeight + shelfHeight > maxHeight)
            return default;

        var region = new AtlasRegion(Gap, UsedHeight, w, h);
        _shelves.Add((UsedHeight, shelfHeight, Gap + w + Gap));
        UsedHeight += shelfHeight;
        return region;
    }

    public void Clear()
    {
        _shelves.Clear();
        UsedHeight = Gap;
    }
}
