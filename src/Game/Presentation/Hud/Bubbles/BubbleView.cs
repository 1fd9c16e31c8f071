namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public class BubbleView : Component
{
    protected ReactiveButton Control { get; } = new();

    public IButton Button => Control;

    /// <summary>Shows or hides the bubble's object; its template places it.</summary>
    public Bound<bool> IsVisible { get; } = new();
}
