using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class PremiumCurrencyDisplayController(IFeatureUnlockCollectionModel features)
    : AbstractDisposableFeature,
        IInjectableViewController<PremiumCurrencyDisplayView>
{
    public void SetView(PremiumCurrencyDisplayView view)
    {
        Disposer.AddTo(view);
        features[FeatureId.Shop].IsUnlocked.Subscribe(isUnlocked => view.IsVisible = isUnlocked).AddTo(Disposer);
    }
}
