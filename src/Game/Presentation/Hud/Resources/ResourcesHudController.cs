using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class ResourcesHudController(
    IResourcesHudCollectionModel displays,
    ICurrencyCollectionProvider currencies,
    IFeatureUnlockCollectionModel features,
    IShopOpener shop
) : AbstractDisposableFeature, IInjectableViewController<ResourcesHudView>
{
    public void SetView(ResourcesHudView view)
    {
        // The controller belongs to the Game scope, which outlives the views of a bank.
        Disposer.AddTo(view);
        view.SetupResourceAnimation(displays[view.CurrencyType].AnimationSeconds, Disposer);

        var count = CustomLifecycle.Create(Disposer);
        // A new amount stops the running count where it is, and counts on from the number shown.
        currencies[view.CurrencyType]
            .Amount.Subscribe(amount =>
            {
                count.Reset();
                view.DoResourceAnimation(amount).AddTo(count);
            })
            .AddTo(Disposer);

        view.ShowPlusButton.From(features[FeatureId.Shop].IsUnlocked);
        var pendingJump = CustomLifecycle.Create(Disposer);
        view.PlusButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                pendingJump.Reset();
                shop.OpenAt(view.CurrencyType, pendingJump);
            })
            .AddTo(Disposer);
        view.PlusButton.OnPointerDownAsObservable().Subscribe(_ => view.PlayScaleUpAnimation()).AddTo(Disposer);
        view.PlusButton.OnPointerUpAsObservable().Subscribe(_ => view.PlayScaleDownAnimation()).AddTo(Disposer);
    }
}
