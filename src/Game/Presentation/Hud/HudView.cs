namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudView : Component, IInjectableView
{
    /// <summary>What makes way for the area sheet.</summary>
    public List<Node> ToggleableContainers { get; } = [];

    public bool Visible
    {
        set => Node.IsActive = value;
    }

    public bool ShowContainers
    {
        set => ToggleableContainers.ForEach(container => container.IsActive = value);
    }

    public void Inject(HudController controller) => controller.SetView(this);
}
