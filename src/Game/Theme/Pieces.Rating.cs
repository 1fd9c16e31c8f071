namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    /// <summary>Five full stars, as a rating request shows them.</summary>
    public static Widget RatingStars() => Row(Enumerable.Range(0, 5).Select(_ => Icon("star", 48)));
}
