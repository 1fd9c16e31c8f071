/*
 * Ties the menu button's visibility to the shop feature's unlock state and opens the shop panel on
 * each press until the Disposer ends the subscription.
 */
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Shop.Panel;

public sealed class OpenShopPanelController(IOpenPanelService panels, IFeatureUnlockCollectionModel features)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenShopPanelView>
{
    public void SetView(OpenShopPanelView view)
    {
        view.IsVisible.From(features[FeatureId.Shop].IsUnlocked);
        view.Button.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<ShopPanelView>()).AddTo(Disposer);
    }
}
