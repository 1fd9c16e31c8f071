/*
 * Declared row by row, since TextBlock.Origin divides by three: Right, 5, is row 1, column 2.
 */
namespace CountingHouse.Engine.Text;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
