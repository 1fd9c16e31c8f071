/*
 * Lets the gold counter's visibility follow the unlock state of the shop feature.
 */
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class PremiumCurrencyDisplayController(IFeatureUnlockCollectionModel features)
    : AbstractDisposableFeature,
        IInjectableViewController<PremiumCurrencyDisplayView>
{
    public void SetView(PremiumCurrencyDisplayView view)
    {
        // Ties the controller's subscriptions to the life of the view.
        Disposer.AddTo(view);
        view.IsVisible.From(features[FeatureId.Shop].IsUnlocked);
    }
}
