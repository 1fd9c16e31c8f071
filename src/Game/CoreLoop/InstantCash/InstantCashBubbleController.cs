using CountingHouse.Game.Presentation.Hud.Bubbles;

namespace CountingHouse.Game.CoreLoop.InstantCash;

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

        // The bubble can still be hit while it slides out.
        view.Button.OnClickAsObservable()
            .Where(_ => offer.IsAvailable.Value)
            .Subscribe(_ => panels.OpenPanel<InstantCashPanelView>())
            .AddTo(disposer);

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
