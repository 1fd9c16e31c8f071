/*
 * Builds the title picture as one screen layer: sky, three drifting clouds, road, street, the
 * game's name and its tagline, with the caller's widgets added after them. Build lists the pieces
 * from back to front, so their order decides what covers what. The clouds move by CloudDrift,
 * which reads the clock; everything else stands still.
 */
using CountingHouse.App.Localization;
using CountingHouse.Engine.Canvas.Drawing;
using CountingHouse.Game.Theme;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Startup.Title;

/// <summary>The street with the game's name over it, behind the consent notice and the loading screen.</summary>
public static class TitleLayout
{
    private const string GameName = "Counting\nHouse";
    /// <summary>
    /// Road and street overlap around this height: the road reaches 192 and the street starts at
    /// 188, which leaves no gap between them.
    /// </summary>
    private const float RoadHeight = 190;

    private static readonly Color Road = Color.Hex(0x5C6880);

    /// <summary>
    /// The sky is a raycast target over the full screen, so taps that miss the foreground end there
    /// instead of reaching layers below.
    /// </summary>
    public static Widget Build(int layer, params IEnumerable<Widget> foreground) =>
        ScreenLayer(
                layer,
                new Widget("Sky")
                    .Stretched()
                    .With(new Image { Gradient = new(Palette.Sky, Palette.Sky.Lighter(0.95f)), RaycastTarget = true }),
                Cloud(width: 150, y: -30, start: 0.78f, secondsToCross: 70),
                Cloud(width: 110, y: -150, start: 0.16f, secondsToCross: 95),
                Cloud(width: 130, y: -290, start: 0.62f, secondsToCross: 120),
                new Widget("Road")
                    .With(new Image { Gradient = new(Road, Palette.Navy) })
                    .Tall(RoadHeight + 2)
                    .Docked(Pin.Bottom),
                Icon("title-street", 544, 474).Pinned(Pin.Bottom, y: RoadHeight - 2),
                Name(Palette.Ink, drop: 6),
                Name(Palette.Gold.Lighter(0.2f), drop: 0),
                Text(LocalizationService.GetTerm(LocaKeys.GameTagline), TextStyle.Button)
                    .Docked(Pin.Top, Margin, y: -236)
            )
            .Holding(foreground)
            .Named("Title");

    /// <summary>
    /// Build calls this twice for a raised look: first in ink at y -50, then in gold at y -44, so
    /// the dark copy shows 6 units below the gold one. Swapping the two calls would put the dark
    /// copy on top.
    /// </summary>
    private static Widget Name(Color color, float drop)
    {
        var label = new Label(GameName)
        {
            FontSize = 80,
            Weight = FontWeight.Bold,
            LineSpacing = 0.82f,
            Color = color,
            OutlineWidth = 8,
            OutlineColor = Palette.Ink,
        };
        return new Widget("Name").With(label).Sized(500, 190).Pinned(Pin.Top, y: -44 - drop);
    }

    /// <summary>
    /// Only the height on the screen is set here, because CloudDrift overwrites X on every update.
    /// start is the share of the crossing already done at clock zero: 0.78 begins 78 percent of the
    /// way from just off the left edge to the right edge.
    /// </summary>
    private static Widget Cloud(float width, float y, float start, float secondsToCross) =>
        Icon(new Image { Sprite = Sprite.Named("cloud"), Color = Color.White.WithAlpha(0.55f) }, width, width / 2)
            .Pinned(Pin.TopLeft, y: y)
            .With(new CloudDrift(start, secondsToCross));
}
