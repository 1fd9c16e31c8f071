/*
 * Fills the scrolling grid with one card for each customer id and can scroll it to the customers
 * of the current level. The cards are made during construction, and their controllers are kept as
 * scroll targets.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Reputation.Cards;

namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class CustomerSpawnRateController(
    CustomerSpawnRateView view,
    ICustomerValueData customers,
    IReputationLevelModel reputation,
    CustomerCardViewModel.Factory models,
    CustomerCardController.Factory controllers,
    IViewFactory<CustomerCardView> cards,
    IDisposer disposer
)
{
    private readonly IReadOnlyList<IScrollingTarget> _targets =
    [
        .. customers.CustomerIds.Select(id =>
            controllers.Create(models.Create(id), cards.Instantiate(disposer, view.Scroll.Content))
        ),
    ];

    /// <summary>Shows the poorest kind that still comes to the bank.</summary>
    public void ScrollToCurrentCustomers()
    {
        // The lowest id among the level's spawn rates decides: rates for 3, 4 and 5 scroll to card
        // 3. A level without any rates would make Min throw, and an id without a card would make
        // First throw.
        var id = customers
            .GetSpawnRatesByReputationLevel(reputation.ReputationLevel.Value)
            .Min(rate => rate.CustomerId);
        view.ScrollTo(_targets.First(target => target.ID == id).ViewTransform);
    }

    public sealed class Factory
        : CustomFactory<CustomerSpawnRateView, CustomerSpawnRateController, CustomerSpawnRateController>;
}
