using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Ads.Tickets;

public sealed class AdTicketInventoryController(IGameItemCollectionModel items)
    : IInjectableViewController<AdTicketInventoryView>
{
    private readonly AdTicketModel _tickets = items.OfType<AdTicketModel>().First();

    // The view belongs to one bank and the tickets outlive it, so the view owns the subscription.
    public void SetView(AdTicketInventoryView view) =>
        _tickets
            .Amount.Subscribe(amount =>
            {
                view.Amount.Text = LocalizationService.AdTicketAmountWithIcon(amount);
                view.HasTickets = amount > 0;
            })
            .AddTo(view);
}
