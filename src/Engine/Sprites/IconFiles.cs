using SkiaSharp;
using Svg.Skia;

namespace CountingHouse.Engine.Sprites;

/// <summary>The SVG icons in one folder, each parsed on first use.</summary>
public sealed class IconFiles(string folder) : IDisposable
{
    private readonly Dictionary<string, SKSvg?> _parsed = [];

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", "icons");

    // Names also arrive in markup and remote offers, so one must never be able to leave the folder.
    public bool Contains(string name) =>
        !name.StartsWith('/')
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '/')
        && File.Exists(PathOf(name));

    /// <summary>Draws an icon centred and fitted. False when there is no such icon.</summary>
    public bool TryPaint(string name, SKCanvas canvas, int width, int height)
    {
        if (!_parsed.TryGetValue(name, out var svg))
            _parsed[name] = svg = Contains(name) ? SKSvg.CreateFromFile(PathOf(name)) : null;
        if (svg?.Picture is not { } picture)
            return false;

        var target = SKRect.Create(width, height).AspectFit(picture.CullRect.Size);
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return true;
    }

    public void Dispose()
    {
        foreach (var svg in _parsed.Values)
            svg?.Dispose();
        _parsed.Clear();
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".svg");
}
