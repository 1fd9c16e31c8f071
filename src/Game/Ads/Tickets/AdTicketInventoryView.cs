using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Tickets;

/// <summary>How many tickets the player holds.</summary>
public sealed class AdTicketInventoryView : Component, IInjectableView
{
    public Label Amount { get; } = new();

    public static Widget Build()
    {
        var view = new AdTicketInventoryView();
        var capsule = new Image { Color = Palette.Navy.WithAlpha(0.9f), Corners = Corners.Round };
        return Row(Text(view.Amount, TextStyle.SmallButton)).Padded(12, 0).Tall(32).Hug().With(capsule, view);
    }

    public void Inject(AdTicketInventoryController controller) => controller.SetView(this);
}
