/*
 * Shows the ticket count in a small tab that is hidden at zero. Injection hands the view to its
 * controller, which fills both bindings.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Tickets;

/// <summary>How many tickets the player holds, as long as there are any.</summary>
public sealed class AdTicketInventoryView : Component, IInjectableView
{
    private readonly Widget _tab = new();

    public Label InventoryText { get; } = new();

    public Bound<bool> HasTickets { get; } = new();

    public static Widget Build()
    {
        var view = new AdTicketInventoryView();
        // Only the inner tab is switched; the component sits on the outer row, which stays active.
        view._tab.ActiveWhile(view.HasTickets);
        return Row(Slot(view._tab, PillTab(Text(view.InventoryText, TextStyle.LightValue)))).Hug().With(view);
    }

    public void Inject(AdTicketInventoryController controller) => controller.SetView(this);
}
