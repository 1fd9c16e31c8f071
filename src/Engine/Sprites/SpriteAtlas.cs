using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CountingHouse.Engine.Sprites;

/// <summary>
/// The one texture that the interface is drawn from, painted here for the renderer to upload. A region stays valid
/// until <see cref="Generation"/> changes, which happens only in <see cref="BeginFrame"/>: within a frame the atlas
/// grows taller instead of forgetting anything. A renderer whose texture keeps the pixels can ask for no copy here, and
/// take each new picture as a <see cref="AtlasPatch"/> instead.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    private const int BytesPerTexel = 4;
    private const int FirstHeight = 512;
    private const int MaxHeight = 8192;

    /// <summary>How often the atlas looks for large pictures that nothing has drawn for as long.</summary>
    private const int FramesBetweenSweeps = 120;

    /// <summary>A picture this tall takes a shelf of its own, which a smaller atlas would not need.</summary>
    private const int TallPicture = FirstHeight / 4;

    private readonly Dictionary<(Sprite, int, int), (AtlasRegion Region, long DrawnIn)> _regions = [];
    private readonly IconFiles _icons;
    private List<AtlasPatch> _patches = [];
    private List<AtlasPatch> _taken = [];
    private readonly ShelfPacker _packer;
    private int _heightBudget;
    private bool _wasJustCleared;
    private bool _ranOutOfRoom;
    private int _dirtyTop;
    private int _dirtyBottom;
    private long _frame;

    // Outside the managed heap, so that a picture of a size given up is given back at once, not at some later collection.
    private byte* _pixels;

    public SpriteAtlas(int size = 2048, string? iconFolder = null, bool keepsPixels = true)
    {
        Width = _heightBudget = size;
        KeepsPixels = keepsPixels;
        // Most screens need only a strip, and an atlas that keeps its pixels is in memory twice: here and as a texture.
        Height = _dirtyBottom = Math.Min(size, FirstHeight);
        _pixels = Allocate(Height);
        _packer = new ShelfPacker(size, MaxHeight);
        _icons = new IconFiles(iconFolder ?? IconFiles.ShippedFolder);
    }

    /// <summary>Raised with the name of an icon that has no file. It is drawn as nothing.</summary>
    public event Action<string>? IconMissing;

    public int Width { get; }

    /// <summary>When this changes, the texture must be made anew.</summary>
    public int Height { get; private set; }

    /// <summary>Else <see cref="Pixels"/> is empty, and what is drawn comes only as patches.</summary>
    public bool KeepsPixels { get; }

    /// <summary>Premultiplied RGBA, top row first. Valid until the next drawing.</summary>
    public ReadOnlySpan<byte> Pixels => KeepsPixels ? new(_pixels, Width * Height * BytesPerTexel) : default;

    public int Generation { get; private set; }

    /// <summary>
    /// Rounds a freely changing scale up to one of four steps per doubling, so that a zoom or a pulse reuses a few
    /// rasterisations.
    /// </summary>
    public static float StepScale(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 4 - 0.01f) / 4);

    /// <summary>Call before drawing. Starts afresh once pictures of old screens and old scales have piled up.</summary>
    public void BeginFrame()
    {
        // What was drawn straight after a clearing is all in use: leave room, or every frame would clear again.
        if (_wasJustCleared)
            _heightBudget = Math.Max(_heightBudget, Math.Min(2 * _packer.UsedHeight, MaxHeight));

        _frame++;
        _wasJustCleared =
            _packer.UsedHeight > _heightBudget || (_ranOutOfRoom && !_wasJustCleared) || HoldsForgottenPictures();
        _ranOutOfRoom = false;
        if (!_wasJustCleared)
            return;

        // Only what is drawn next comes back, and the atlas grows again only as far as that needs.
        var height = Math.Min(Width, FirstHeight);
        if (Height != height)
        {
            NativeMemory.Free(_pixels);
            _pixels = Allocate(Height = height);
        }
        else if (KeepsPixels)
            NativeMemory.Clear(_pixels, (nuint)(Width * Height * BytesPerTexel));
        MarkDirty(0, Height);
        Free(_patches);
        _packer.Clear();
        _regions.Clear();
        Generation++;
    }

    /// <summary>The sprite at a size in screen pixels, rasterised on the first request.</summary>
    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return default;
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(_regions, (sprite, width, height));
        if (!Unsafe.IsNullRef(ref known))
        {
            known.DrawnIn = _frame;
            return known.Region;
        }

        var shrink = Math.Min(1, Width / 2f / Math.Max(width, height));
        var region = Add(sprite, Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        _regions[(sprite, width, height)] = (region, _frame);
        return region;
    }

    /// <summary>The full-width band of rows that changed since the last call. Count is 0 when none did.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        var rows = (_dirtyTop, _dirtyBottom - _dirtyTop);
        _dirtyTop = _dirtyBottom = 0;
        return rows;
    }

    /// <summary>
    /// The pictures painted since the last call, in their order, for an atlas that keeps no pixels. Their buffers are
    /// valid until the next drawing. The texture is to be transparent where no patch has been.
    /// </summary>
    public IReadOnlyList<AtlasPatch> TakePatches()
    {
        Free(_taken);
        (_patches, _taken) = (_taken, _patches);
        return _taken;
    }

    public void Dispose()
    {
        Free(_patches);
        Free(_taken);
        _icons.Dispose();
        NativeMemory.Free(_pixels);
        _pixels = null;
        GC.SuppressFinalize(this);
    }

    ~SpriteAtlas()
    {
        NativeMemory.Free(_pixels);
        Free(_patches);
        Free(_taken);
    }

    /// <summary>Paints a new region that the caller remembers for as long as the generation lasts.</summary>
    internal AtlasRegion Add(int width, int height, Action<SKCanvas, int, int> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas, width, height);
        }

        var region = _packer.Place(width, height);
        if (region.IsEmpty)
        {
            _ranOutOfRoom = true;
            return region;
        }

        GrowToFit();
        var source = bitmap.GetPixelSpan();
        var rowBytes = width * BytesPerTexel;
        if (KeepsPixels)
            for (var row = 0; row < height; row++)
                source
                    .Slice(row * bitmap.RowBytes, rowBytes)
                    .CopyTo(Writable[(((region.Y + row) * Width + region.X) * BytesPerTexel)..]);
        else
        {
            // Outside the managed heap too, and given back as soon as the texture has it.
            var pixels = (byte*)NativeMemory.Alloc((nuint)(rowBytes * height));
            for (var row = 0; row < height; row++)
                source.Slice(row * bitmap.RowBytes, rowBytes).CopyTo(new Span<byte>(pixels + row * rowBytes, rowBytes));
            _patches.Add(new AtlasPatch(region, (nint)pixels));
        }
        MarkDirty(region.Y, region.Y + height);
        return region;
    }

    private AtlasRegion Add(Sprite sprite, int width, int height) =>
        Add(
            width,
            height,
            sprite.Painter
                ?? (
                    (canvas, w, h) =>
                    {
                        if (!_icons.TryPaint(sprite.Name, canvas, w, h))
                            IconMissing?.Invoke(sprite.Name);
                    }
                )
        );

    private Span<byte> Writable => new(_pixels, Width * Height * BytesPerTexel);

    private byte* Allocate(int height) =>
        KeepsPixels ? (byte*)NativeMemory.AllocZeroed((nuint)(Width * height * BytesPerTexel)) : null;

    private static void Free(List<AtlasPatch> patches)
    {
        foreach (var patch in patches)
            NativeMemory.Free((void*)patch.Address);
        patches.Clear();
    }

    private void GrowToFit()
    {
        if (Height >= _packer.UsedHeight)
            return;
        var height = RowsFor(_packer.UsedHeight);
        var taller = Allocate(height);
        if (KeepsPixels)
            Pixels.CopyTo(new Span<byte>(taller, Pixels.Length));
        NativeMemory.Free(_pixels);
        _pixels = taller;
        Height = height;
        MarkDirty(0, Height);
    }

    /// <summary>
    /// Whether a taller atlas than the first keeps a large picture that has not been drawn for a while, such as the
    /// loading screen's once the bank is on screen, and would be shorter without those. Starting afresh makes a texture
    /// of the first height and more as the atlas grows back, for nothing if it ends up as tall as before.
    /// </summary>
    private bool HoldsForgottenPictures()
    {
        if (_frame % FramesBetweenSweeps != 0 || Height <= Math.Min(Width, FirstHeight))
            return false;
        var forgets = false;
        var kept = new ShelfPacker(Width, MaxHeight);
        foreach (var (region, drawnIn) in _regions.Values)
            if (region.Height >= TallPicture && _frame - drawnIn >= FramesBetweenSweeps)
                forgets = true;
            else if (kept.Place(region.Width, region.Height).IsEmpty)
                return false;
        return forgets && Math.Max(Math.Min(Width, FirstHeight), RowsFor(kept.UsedHeight)) < Height;
    }

    /// <summary>In steps of half the first height: a doubling would leave much of a tall atlas empty.</summary>
    private int RowsFor(int usedHeight)
    {
        var step = Math.Max(1, Math.Min(Width, FirstHeight) / 2);
        return (usedHeight + step - 1) / step * step;
    }

    private void MarkDirty(int top, int bottom)
    {
        _dirtyTop = _dirtyTop == _dirtyBottom ? top : Math.Min(_dirtyTop, top);
        _dirtyBottom = Math.Max(_dirtyBottom, bottom);
    }
}

/// <summary>A picture for a place in the atlas: premultiplied RGBA, top row first, in rows of the region's width.</summary>
public readonly unsafe record struct AtlasPatch(AtlasRegion Region, nint Address)
{
    public ReadOnlySpan<byte> Pixels => new((void*)Address, Region.Width * Region.Height * 4);
}
