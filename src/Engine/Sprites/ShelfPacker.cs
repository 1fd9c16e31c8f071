namespace CountingHouse.Engine.Sprites;

/// <summary>
/// Places rectangles in rows of similar height, from the top down. Shorter rows stack in the room that a tall row
/// leaves on its right, where the loading screen's big picture would otherwise leave most of the atlas's width empty.
/// </summary>
internal sealed class ShelfPacker(int width, int maxHeight)
{
    // Clear texels between neighbours keep linear filtering from bleeding one into the next.
    private const int Gap = 2;

    /// <summary>A row this tall lends the room on its right to shorter rows.</summary>
    private const int TallShelf = 128;

    // Each is filled from the left up to Right, which is where the next picture goes; a closed one takes no more.
    private readonly List<(int Top, int Height, int Right, bool IsClosed)> _shelves = [];

    // The room right of a tall row: shorter rows stack in it from Top down to Bottom.
    private readonly List<(int Left, int Top, int Bottom)> _columns = [];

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
            var (top, height, right, isClosed) = _shelves[i];
            if (isClosed || height != shelfHeight || right + w + Gap > width)
                continue;
            _shelves[i] = (top, height, right + w + Gap, false);
            return new AtlasRegion(right, top, w, h);
        }

        if (Stack(w, h, shelfHeight) is { IsEmpty: false } stacked)
            return stacked;

        if (UsedHeight + shelfHeight > maxHeight)
            return default;

        var region = new AtlasRegion(Gap, UsedHeight, w, h);
        _shelves.Add((UsedHeight, shelfHeight, Gap + w + Gap, false));
        UsedHeight += shelfHeight;
        return region;
    }

    public void Clear()
    {
        _shelves.Clear();
        _columns.Clear();
        UsedHeight = Gap;
    }

    /// <summary>Opens a row beside a tall one, and lends a tall row's room for it if no column has any.</summary>
    private AtlasRegion Stack(int w, int h, int shelfHeight)
    {
        var column = _columns.FindIndex(c => c.Left + w + Gap <= width && c.Top + shelfHeight <= c.Bottom);
        if (column < 0)
        {
            var tall = _shelves.FindIndex(s =>
                !s.IsClosed && s.Height >= TallShelf && s.Height >= 2 * shelfHeight && s.Right + w + Gap <= width
            );
            if (tall < 0)
                return default;
            var (top, height, right, _) = _shelves[tall];
            // The room on its right is the column's now.
            _shelves[tall] = (top, height, right, true);
            _columns.Add((right, top, top + height));
            column = _columns.Count - 1;
        }

        var (left, columnTop, bottom) = _columns[column];
        _columns[column] = (left, columnTop + shelfHeight, bottom);
        _shelves.Add((columnTop, shelfHeight, left + w + Gap, false));
        return new AtlasRegion(left, columnTop, w, h);
    }
}
