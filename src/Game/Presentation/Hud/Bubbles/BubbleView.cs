namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public class BubbleView : Component
{
    protected ReactiveButton Control { get; } = new();

    public IButton Button => Control;

    public bool IsVisible
    {
        set => Node.IsActive = value;
    }
}
