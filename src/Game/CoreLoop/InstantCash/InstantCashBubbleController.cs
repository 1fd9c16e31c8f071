using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.Presentation.Hud.Bubbles;

namespace CountingHouse.Game.CoreLoop.InstantCash;

/// <summary>The VIP's bubble: in while the offer is up, and a tap opens it like any instant bonus's.</summary>
public sealed class InstantCashBubbleController
{
    public InstantCashBubbleController(
        ISlidingBubbleView view,
        IInstantCashModel offer,
        IOpenPanelService panels,
        IDisposer disposer
    )
    {
        offer.IsAvailable.Subscribe(Slide).AddTo(disposer);
        _ = new InstantBonusBubbleController<InstantCashPanelView>(view, panels, disposer);

        void Slide(bool isAvailable)
        {
            if (isAvailable)
                view.SlideIn();
            else
                view.SlideOut();
        }
    }

    public sealed class Factory
        : CustomFactory<ISlidingBubbleView, InstantCashBubbleController, InstantCashBubbleController>;
}
