using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Bubbles;

/// <summary>The column of offer bubbles at the bank screen's right edge.</summary>
public sealed class ShopPackageBubbleDisplayView : Component, IInjectableView
{
    public Widget BubbleContainer { get; } = Column().Spaced(10).Hug();

    public static Widget Build()
    {
        var view = new ShopPackageBubbleDisplayView();
        return new Widget("OfferBubbles").AsColumn(view.BubbleContainer).Hug().With(view);
    }

    public void Inject(ShopPackageBubbleDisplayController controller) => controller.SetView(this);
}
