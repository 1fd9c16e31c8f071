/*
 * Fills the purchase panel with one pooled tile per item, plays its animation on opening and
 * closes it on a tap. The tiles hang on lifecycle, which is reset at each Show and at close.
 */
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class SingleScreenFeedbackPanelController(
    IViewFactory<PurchaseFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    ISingleScreenFeedbackModel model,
    IViewPool<PurchaseFeedbackShopItemView> tiles,
    IShopItemControllerFactory shopItems,
    ICustomLifecycle lifecycle
) : PanelController<PurchaseFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        model.OnReceived.Subscribe(Show).AddTo(Disposer);
        View.Continue.OnClickAsObservable().Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
    }

    protected override void OnOpen() => View.ContinueTextAnimation.PlayAnimation();

    protected override void OnClose()
    {
        lifecycle.Reset();
        // Has to follow the reset, which would otherwise cancel it. The queue's callback therefore
        // runs a frame after the close.
        Frames.Next().Subscribe(_ => model.Complete()).AddTo(lifecycle);
    }

    private void Show(IShopPackageItem[] items)
    {
        lifecycle.Reset();
        foreach (var item in items)
        {
            var tile = tiles.Spawn(lifecycle, View.ItemContainer);
            tile.ShowBackground.Is(false);
            shopItems.Create(tile, item, lifecycle);
        }
    }
}
