namespace CountingHouse.Game.World.Features;

/// <summary>Shows one set of nodes while something is locked, and the other once it is not.</summary>
public class UnlockableFeatureView : Component
{
    public IReadOnlyList<Node> LockedObjects { get; init; } = [];
    public IReadOnlyList<Node> UnlockedObjects { get; init; } = [];

    public void SetIsUnlocked(bool isUnlocked)
    {
        foreach (var node in LockedObjects)
            node.SetActive(!isUnlocked);
        foreach (var node in UnlockedObjects)
            node.SetActive(isUnlocked);
    }
}
