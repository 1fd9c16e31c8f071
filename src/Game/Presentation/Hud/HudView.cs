namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudView : Component, IInjectableView
{
    /// <summary>What makes way for the area sheet.</summary>
    public List<Node> ToggleableContainers { get; } = [];

    /// <summary>The whole HUD. Its controller and the debug options both write it, and it is nothing but the last word.</summary>
    public bool Visible
    {
        set => Node.IsActive = value;
    }

    /// <summary>Off while the area sheet is open.</summary>
    public Bound<bool> ShowContainers { get; } = new();

    public void Inject(HudController controller)
    {
        Bind(() => ShowContainers.Subscribe(shown => ToggleableContainers.ForEach(each => each.IsActive = shown)));
        controller.SetView(this);
    }
}
