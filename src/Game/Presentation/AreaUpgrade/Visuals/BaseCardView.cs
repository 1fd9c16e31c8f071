namespace CountingHouse.Game.Presentation.AreaUpgrade.Visuals;

/// <summary>A character's card. A template lays out its parts, and lists what only one of its two states shows.</summary>
public class BaseCardView : Component
{
    public Label ValueText { get; } = new();

    public Image CharacterImage { get; } = new();

    public List<Node> UnlockedContainers { get; } = [];

    public List<Node> LockedContainers { get; } = [];

    public Bound<bool> IsVisible { get; } = new();

    public Bound<Sprite?> CharacterSprite { get; } = new();

    public Bound<string> Value { get; } = new();

    /// <summary>Shows the locked containers and hides the unlocked ones, or the reverse.</summary>
    public Bound<bool> IsLocked { get; } = new();

    public void SetParent(Node parent) => Node.SetParent(parent);

    /// <summary>Ties the card's parts to its state; its template calls it once the card has its node and containers.</summary>
    protected void PlaceState()
    {
        CharacterImage.Shows(CharacterSprite);
        ValueText.Shows(Value);
        LockedContainers.ForEach(node => node.ActiveWhile(IsLocked));
        UnlockedContainers.ForEach(node => node.ActiveWhile(IsLocked.Negate()));
        Node.ActiveWhile(IsVisible);
    }
}
