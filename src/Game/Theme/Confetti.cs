/*
 * Animates paper scraps from a single progress value between 0 and 1. Play builds the scraps on
 * first use, then restarts a linear tween that calls Show, which computes each position, turn and
 * fade from progress and index alone. Nothing accumulates between frames, so a replay reuses the
 * same widgets and looks identical.
 */
namespace CountingHouse.Game.Theme;

/// <summary>Throws scraps of paper from the middle of its widget, on unscaled time.</summary>
public sealed class Confetti : WidgetComponent
{
    private const int Count = 44;
    private const float Seconds = 2.2f;
    private const float Reach = 270;
    private const float Fall = 260;

    /// <summary>Stepping by this angle spreads the scraps evenly, with no pattern to see.</summary>
    private const float GoldenAngle = 2.39996f;

    private static readonly Color[] Colors =
    [
        Palette.Gold,
        Palette.Coral,
        Palette.Sky,
        Palette.Green,
        Palette.Paper,
        Palette.Plum,
    ];

    private readonly WidgetGroup _group = new();
    private Widget? _scraps;
    private Tween? _tween;

    public void Play()
    {
        _scraps ??= Widget.AddChild(
            new Widget("Confetti").Pinned(Pin.Center).With(_group).Holding(Enumerable.Range(0, Count).Select(Scrap))
        );
        _tween?.Kill();
        Show(0);
        _tween = Tween.Between(0, 1, Seconds, Show).Eased(Ease.Linear).Unscaled().LinkedTo(Node);
    }

    private static Widget Scrap(int index) =>
        new Widget("Scrap") { Size = new(10 + index % 3 * 4, 10) }.With(
            new Image { Color = Colors[index % Colors.Length], Corners = index % 3 == 0 ? 5 : 2 }
        );

    private void Show(float progress)
    {
        _scraps!.IsActive = progress < 1;
        // Stays at 1 or more for the first two thirds of the run, then fades to 0.
        _group.Alpha = (1 - progress) * 3;
        // The throw is mostly over early: 0.50 of it at progress 0.1, 0.97 at 0.5.
        var spread = 1 - MathF.Exp(-7 * progress);
        for (var i = 0; i < Count; i++)
        {
            var scrap = (Widget)_scraps.Children[i];
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The root evens out the density across the disc, and the 8 keeps scrap 0 off the
            // centre, at a factor of 0.39. The 0.25 shifts the throw upwards.
            var thrown = new Vector2(cos, sin + 0.25f) * Reach * MathF.Sqrt((i + 8f) / (Count + 8));
            var flutter = i + progress * (9 + i % 7);
            scrap.AnchoredPosition = thrown * spread + new Vector2(8 * MathF.Sin(flutter), -Fall * progress * progress);
            scrap.LocalEulerAngles = new Vector3(0, 0, flutter * (i % 2 == 0 ? 40 : -40));
            scrap.LocalScale = new Vector3(1, 0.35f + 0.65f * MathF.Abs(MathF.Cos(flutter)), 1);
        }
    }
}
