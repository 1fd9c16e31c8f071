/*
 * Builds colours from red, green and blue channels between 0 and 1.
 */
namespace CountingHouse.Foundation.Utilities.Logging;

/// <summary>For labels in the log.</summary>
public static class ConsoleColors
{
    /// <summary>
    /// The f suffix matters: 191 / 255 in integers would be 0.
    /// </summary>
    public static Color Blue => new(0, 191 / 255f, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Green => new(0, 0.6f, 0);
    public static Color Orange => new(0.9f, 0.4f, 0);
    public static Color DarkOrange => new(0.5f, 0.4f, 0);
}
