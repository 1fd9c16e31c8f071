namespace CountingHouse.Foundation.Utilities.Scenes;

/// <summary>Puts its node back in its place whenever the number of its siblings changes.</summary>
public sealed class ForceSiblingIndex(int fixedIndex) : Component, IUpdatable
{
    private int _siblings = -1;

    public static ForceSiblingIndex Last() => new(int.MaxValue);

    public void Update()
    {
        if (Node.Parent is not { } parent || parent.Children.Count == _siblings)
            return;
        _siblings = parent.Children.Count;
        Node.SiblingIndex = fixedIndex;
    }

    protected override void Start() => Update();
}
