/*
 * Draws a single cell of a sprite sheet, picked from the running clock alone, so instances with
 * the same grid and rate stay in step.
 */
namespace CountingHouse.App.Animation.Effects;

/// <summary>Pages through the cells of a sprite, row by row from the top left.</summary>
public sealed class AnimatedFlipbookComponent(Sprite sheet, int columns, int rows, float framesPerSecond) : Graphic
{
    protected override void Draw(Painter painter)
    {
        var pixels = Vector2.Round(Widget.Rect.Size * painter.PixelScale);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        var whole = painter.Atlas.Get(sheet, width * columns, height * rows);
        if (whole.IsEmpty)
            return;
        // With 4 columns and 2 rows at 10 frames per second, 0.65 s gives cell 6: row 1, column 2.
        var (row, column) = Math.DivRem((int)(Time.Now * framesPerSecond % (columns * rows)), columns);
        painter.Quad(
            Widget.Rect,
            new AtlasRegion(whole.X + column * width, whole.Y + row * height, width, height),
            Color
        );
    }
}
