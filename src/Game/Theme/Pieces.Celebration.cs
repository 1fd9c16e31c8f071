using CountingHouse.App.Animation.Loops;

namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    /// <summary>A prize before turning rays of light. For a <see cref="Stage"/>: the rays reach beyond its place.</summary>
    public static Widget Sunburst(Picture picture, float size, Tone? tone = null)
    {
        var light = (tone ?? Tone.Reward).Color;
        var glow = new Image
        {
            Color = light.Lighter(0.6f).WithAlpha(0.75f),
            Corners = Corners.Round,
            Softness = size * 0.7f,
        };
        return Row(
                Rays(size * 3, light.WithAlpha(0.85f), new RotateTweener(24, direction: -1)),
                Rays(size * 2.2f, light.Lighter(0.7f).WithAlpha(0.5f), new RotateTweener(36)),
                new Widget("Glow").With(glow).Sized(size * 1.2f, size * 1.2f).Pinned(Pin.Center),
                Icon(picture, size)
            )
            .Named("Sunburst")
            .Tall(size * 2);
    }

    /// <summary>The line under a reward that says a tap anywhere closes it; it breathes so that it is seen.</summary>
    public static Widget TapToContinue() => TapToContinue(Term(LocaKeys.TapToContinue));

    public static Widget TapToContinue(Words words)
    {
        var hint = new WidgetGroup();
        return Text(words, TextStyle.Button)
            .With(hint, new CanvasGroupFadeInOutTweenView(hint) { FadeOutEndValue = 0.65f });
    }

    /// <summary>Slowly turning light, for the middle of a card or picture.</summary>
    public static Widget Halo(float size, Color color) => Rays(size, color, new RotateTweener(36));

    private static Widget Rays(float size, Color color, RotateTweener spin) =>
        Icon(new Image { Sprite = Sprite.Named("rays"), Color = color }, size).Pinned(Pin.Center).With(spin);
}
