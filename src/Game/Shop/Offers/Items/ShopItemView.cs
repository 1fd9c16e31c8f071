using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Items;

/// <summary>One item of an offer: its picture, how much, and for how long when it is income.</summary>
public class ShopItemView : WidgetComponent
{
    public Bound<Sprite?> Icon { get; } = new(null);
    public Bound<string> Description { get; } = new("");
    public Bound<string> Duration { get; } = new("");
    public Bound<bool> ShowBackground { get; } = new(true);
    public Bound<Color> DescriptionColor { get; } = new(Palette.Navy);

    /// <summary>The amount counts briefcases, and reads as so many of them beside their picture.</summary>
    public Bound<bool> CountsPieces { get; } = new(false);

    /// <summary>Picture beside its amount, for lists.</summary>
    public static ShopItemView Build() => Build<ShopItemView>(44, vertical: false);

    /// <summary>A large picture over its amount, for a tile.</summary>
    public static ShopItemView Tile(float iconSize) => Build<ShopItemView>(iconSize, vertical: true);

    /// <summary>A tile for the dark screen that shows a reward: its amount in large outlined white, whatever the item.</summary>
    public static TView Prize<TView>(float iconSize)
        where TView : ShopItemView, new() => Build<TView>(iconSize, vertical: true, TextStyle.Title);

    private static TView Build<TView>(float iconSize, bool vertical, TextStyle? style = null)
        where TView : ShopItemView, new()
    {
        var view = new TView();
        var description = new Label().Shows(view.Description);
        if (style is null)
            description.Colored(view.DescriptionColor);
        var times = new Label { Text = "x" };
        if (style is null)
            times.Colored(view.DescriptionColor);
        var amount = Row(
                Text(times, style ?? TextStyle.Value).ActiveWhile(view.CountsPieces),
                Text(description, style ?? TextStyle.Value)
            )
            .Spaced(1);
        var duration = Text(view.Duration, TextStyle.Caption).ActiveWhile(view.Duration.Select(d => d.Length > 0));
        var background = new Widget("Background")
            .Stretched()
            .With(new Image { Color = Palette.Ink.WithAlpha(0.06f), Corners = 12 });
        background.ActiveWhile(view.ShowBackground);
        var content = vertical
            // A tile keeps the room of its duration, so that tiles side by side line up.
            ? Column(Row(Icon(view.Icon, iconSize)), Row(amount), Row(duration))
                .Spaced(2)
                .Tall(iconSize + 48 + (style is null ? 0 : 12))
            : Row(Icon(view.Icon, iconSize), Column(amount.Left(), duration.Left()).Flex()).Spaced(8).Padded(8, 4);
        Overlay(background, content).With(view);
        return view;
    }
}
