namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

/// <summary>A character's card. A template lays out its parts, and lists what only one of its two states shows.</summary>
public class BaseCardView : Component
{
    public Label ValueText { get; } = new();

    public Image CharacterImage { get; } = new();

    public List<Node> UnlockedContainers { get; } = [];

    public List<Node> LockedContainers { get; } = [];

    public bool IsVisible
    {
        set => Node.IsActive = value;
    }

    public Sprite CharacterSprite
    {
        set => CharacterImage.Sprite = value;
    }

    public string Value
    {
        set => ValueText.Text = value;
    }

    public bool IsLocked
    {
        set
        {
            LockedContainers.ForEach(node => node.IsActive = value);
            UnlockedContainers.ForEach(node => node.IsActive = !value);
        }
    }

    public void SetParent(Node parent) => Node.SetParent(parent);
}
