using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Ads.Tickets;

public sealed class AdTicketInventoryController(IGameItemCollectionModel items)
    : IInjectableViewController<AdTicketInventoryView>
{
    private readonly AdTicketModel _tickets = items.OfType<AdTicketModel>().First();

    // The view belongs to one bank and the tickets outlive it, so the view's controls own the bindings.
    public void SetView(AdTicketInventoryView view)
    {
        view.InventoryText.Shows(_tickets.Amount.Select(LocalizationService.AdTicketAmountWithIcon));
        view.HasTickets.From(_tickets.Amount.Select(amount => amount > 0));
    }
}
