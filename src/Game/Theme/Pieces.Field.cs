/*
 * Dresses a text field's label, ring and button as one tappable box, and puts the field component
 * on the outermost widget.
 */
namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    /// <summary>A sunken box of text that takes the keyboard when tapped.</summary>
    public static Widget Field(TextFieldComponent field)
    {
        // The inset of -2 lets the ring reach past the box's edge; it starts hidden.
        field
            .Ring.Stretched(-2)
            .With(
                new Image
                {
                    Color = Palette.Sky,
                    Corners = 14,
                    Outline = 3,
                }
            )
            .IsActive = false;
        var ground = new Image
        {
            Color = Palette.Paper,
            Corners = 12,
            Shadows = [new(Palette.Sand, Drop: -2), new(Palette.Track, Spread: 1)],
        };
        var box = Row(Text(field.Label, TextStyle.Label).Left().Flex()).Padded(10, 0).Tall(40).With(ground);
        // The box holds the ring, so both shrink together when pressed.
        return Tappable(field.Button, box.Holding(field.Ring)).Flex().With(field);
    }
}
