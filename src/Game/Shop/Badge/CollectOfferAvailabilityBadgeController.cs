using CountingHouse.Game.Shop.Sections;

namespace CountingHouse.Game.Shop.Badge;

/// <summary>One for each badge view, for as long as it lives.</summary>
public sealed class CollectOfferAvailabilityBadgeController(
    ICollectOfferAvailabilityBadgeModel model,
    IShopSectionConfig sections,
    ICustomLifecycle lifecycle
) : AbstractDisposableFeature, IInjectableViewController<CollectOfferAvailabilityBadgeView>
{
    public void SetView(CollectOfferAvailabilityBadgeView view)
    {
        view.State = CollectOfferBadgeState.Hidden;
        if (view.ShopSectionScrollView is not { } button)
        {
            SetUpBadge(view, sectionId: null);
            return;
        }
        // A pooled button learns its section after it is built.
        button
            .ShopSectionId.Where(id => id.Length > 0)
            .OncePerFrame()
            .Subscribe(id => SetUpBadge(view, id))
            .AddTo(Disposer);
    }

    private void SetUpBadge(CollectOfferAvailabilityBadgeView view, string? sectionId)
    {
        lifecycle.Reset();
        if (sectionId is not null && !sections.GetHasBadge(sectionId))
        {
            view.State = CollectOfferBadgeState.Hidden;
            return;
        }
        model.BadgeState.Subscribe(state => view.State = state).AddTo(lifecycle);
        model.ChestKeyCount.Subscribe(count => view.CounterText = LocalizationService.Number(count)).AddTo(lifecycle);
    }
}
