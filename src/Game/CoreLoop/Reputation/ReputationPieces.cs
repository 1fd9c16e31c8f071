/*
 * Draws the reputation star with the level on it, scaling text and insets with the star.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation;

internal static class ReputationPieces
{
    /// <summary>The level, written on a star.</summary>
    public static Widget LevelStar(Label level, float size)
    {
        // A star of 88 gets text of size 30, rounded from 29.92.
        var style = TextStyle.Value with { Size = MathF.Round(size * 0.34f) };
        return Icon("star", size)
            .Holding(Text(level, style).Stretched(new Insets(size * 0.2f, size * 0.1f, size * 0.2f, 0)));
    }
}
