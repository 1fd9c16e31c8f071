/*
 * Builds the menu entry for the shop with its tutorial arrow anchor and collectable-offer badge,
 * then hands itself to OpenShopPanelController through Inject, which supplies visibility and press
 * handling.
 */
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>The shop's button in the main menu, shown once the shop is unlocked.</summary>
public sealed class OpenShopPanelView : Component, IInjectableView
{
    public ReactiveButton Button { get; } = new();
    /// <summary>
    /// Starts false, so the button stays hidden until the controller binds the unlock state.
    /// </summary>
    public Bound<bool> IsVisible { get; } = new(false);

    public static Widget Build()
    {
        var view = new OpenShopPanelView();
        return MenuButton(view.Button, "shop", Term(LocaKeys.Shop), Tone.Danger)
            .ArrowAnchor(ArrowLocation.OpenShopPanel)
            .Badged(Badge.CollectOfferAvailabilityBadgeView.Build())
            .With(view)
            .ActiveWhile(view.IsVisible);
    }

    public void Inject(OpenShopPanelController controller) => controller.SetView(this);
}
