namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class CustomerSpawnRateView : Component
{
    public ScrollView Scroll { get; } = new();

    public Widget Build() => Pieces.ScrollGrid(Scroll, columns: 3).With(this);

    /// <summary>Brings the card's row as near to the top as the list allows.</summary>
    public void ScrollTo(Widget card)
    {
        Scroll.Content.RebuildLayout();
        Scroll.StopMovement();
        // The padding stays in sight, so that the row does not touch the edge.
        var top = card.RectIn(Scroll.Content).Max.Y + Scroll.Content.Layout!.Padding.Top;
        Scroll.VerticalNormalizedPosition = Scroll.MaxOffset > 0 ? Math.Max(top / Scroll.MaxOffset + 1, 0) : 1;
    }
}
