using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Bubbles;

/// <summary>The column of offer bubbles at the bank screen's right edge.</summary>
public sealed class ShopPackageBubbleDisplayView : Component, IInjectableView
{
    public Widget BubbleContainer { get; } = Column().Spaced(10).Hug();

    /// <summary>Whether the bubbles show at all; they are kept beneath while they do not.</summary>
    public Bound<bool> IsVisible { get; } = new(false);

    public static Widget Build()
    {
        var view = new ShopPackageBubbleDisplayView();
        view.BubbleContainer.ActiveWhile(view.IsVisible);
        return new Widget("OfferBubbles").AsColumn(view.BubbleContainer).Hug().With(view);
    }

    public void Inject(ShopPackageBubbleDisplayController controller) => controller.SetView(this);
}
