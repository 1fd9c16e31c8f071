using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class ResourcesHudController(
    IResourcesHudCollectionModel displays,
    ICurrencyCollectionProvider currencies,
    IFeatureUnlockCollectionModel features,
    IShopOpener shop,
    ICurrencyArrivals arrivals
) : AbstractDisposableFeature, IInjectableViewController<ResourcesHudView>
{
    public void SetView(ResourcesHudView view)
    {
        // The controller belongs to the Game scope, which outlives the views of a bank.
        Disposer.AddTo(view);
        view.SetupResourceAnimation(displays[view.CurrencyType].AnimationSeconds, Disposer);

        var count = CustomLifecycle.Create(Disposer);
        // What is still flying here is shown as it lands. A credit and its hold come in one frame: its end settles them.
        var shown = currencies[view.CurrencyType]
            .Amount.CombineLatest(
                arrivals.OnTheWay(view.CurrencyType),
                (amount, flying) => Math.Max(0, amount - flying)
            );
        shown
            .Take(1)
            .Concat(shown.Skip(1).OncePerFrame())
            .DistinctUntilChanged()
            .Subscribe(amount =>
            {
                count.Reset();
                view.DoResourceAnimation(amount).AddTo(count);
            })
            .AddTo(Disposer);

        view.CanShop.From(features[FeatureId.Shop].IsUnlocked);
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
