namespace CountingHouse.Game.Theme;

/// <summary>The shop's colours: a tone for each way of paying and for each colour an offer's badge may take.</summary>
public static class ShopLooks
{
    /// <summary>Money and currency buy; a video or a gift rewards.</summary>
    public static Tone Payment(bool isReward) => isReward ? Tone.Reward : Tone.Confirm;

    public static readonly Tone Green = Tone.Confirm;
    public static readonly Tone Red = Tone.Danger;
    public static readonly Tone Blue = Tone.Navigate;
    public static readonly Tone Yellow = Tone.Reward;
    public static readonly Tone Purple = Tone.Plum;

    /// <summary>The line through a price that no longer holds.</summary>
    public static Widget Struck(Widget text) =>
        Pieces
            .Overlay(
                text,
                new Widget("Strike").Tall(3).Docked(Pin.Center).With(new Image { Color = Palette.Alert, Corners = 1 })
            )
            .Hug();
}
