namespace CountingHouse.Game.Shop.Badge;

/// <summary>One for each badge view, for as long as it lives.</summary>
public sealed class CollectOfferAvailabilityBadgeController(
    ICollectOfferAvailabilityBadgeModel model,
    ICustomLifecycle lifecycle
) : AbstractDisposableFeature, IInjectableViewController<CollectOfferAvailabilityBadgeView>
{
    public void SetView(CollectOfferAvailabilityBadgeView view)
    {
        view.State = CollectOfferBadgeState.Hidden;
        SetUpBadge(view);
    }

    private void SetUpBadge(CollectOfferAvailabilityBadgeView view)
    {
        lifecycle.Reset();
        model.BadgeState.Subscribe(state => view.State = state).AddTo(lifecycle);
        model.ChestKeyCount.Subscribe(count => view.CounterText = LocalizationService.Number(count)).AddTo(lifecycle);
    }
}
