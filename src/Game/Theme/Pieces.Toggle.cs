/*
 * Dresses the track, knob and button that a ToggleComponent owns and nests them into one tappable
 * widget that carries the component.
 */
namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    public static Widget Toggle(ToggleComponent toggle)
    {
        var (track, knob, face) = (toggle.Track, toggle.Knob, toggle.KnobImage);
        (track.IgnoreLayout, track.Size) = (true, new Vector2(72, 32));
        // With its anchors and pivot on the left, the knob rests at x = 0 when off;
        // PlayToggleTween slides it by track minus knob width, 72 - 36 = 36.
        knob.AnchorMin = knob.AnchorMax = knob.Pivot = Pin.Left;
        knob.Size = new Vector2(36);
        face.Corners = Corners.Round;
        face.Shadows = [new(Palette.Shade, Drop: 3, Blur: 3, Spread: 3), new(Color.White, Spread: 3)];
        track
            .With(
                new Image
                {
                    Color = Palette.Track,
                    Corners = Corners.Round,
                    Shadows = [new(Palette.Track.Darker(0.15f), Drop: -2)],
                }
            )
            .Holding(knob.With(face).Holding(Gloss(12, new Insets(7, 3, 7, 0))));
        return Tappable(toggle.Button, new Widget().Holding(track)).Sized(80, 44).With(toggle);
    }
}
