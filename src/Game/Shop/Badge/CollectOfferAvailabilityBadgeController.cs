using CountingHouse.Game.Shop.Sections;

namespace CountingHouse.Game.Shop.Badge;

/// <summary>One for each badge view, for as long as it lives.</summary>
public sealed class CollectOfferAvailabilityBadgeController(
    ICollectOfferAvailabilityBadgeModel model,
    IShopSectionConfig sections
) : AbstractDisposableFeature, IInjectableViewController<CollectOfferAvailabilityBadgeView>
{
    public void SetView(CollectOfferAvailabilityBadgeView view)
    {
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
        if (sectionId is not null && !sections.GetHasBadge(sectionId))
        {
            view.State.Is(CollectOfferBadgeState.Hidden);
            return;
        }
        // One state for the whole shop, told alike by every badge that shows it.
        view.State.From(model.BadgeState);
        view.CounterText.From(model.ChestKeyCount.Select(LocalizationService.Number));
    }
}
