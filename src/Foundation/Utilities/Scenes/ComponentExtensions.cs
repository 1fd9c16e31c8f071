namespace CountingHouse.Foundation.Utilities.Scenes;

public static class ComponentExtensions
{
    /// <summary>Keeps the local pose, not the one in the world.</summary>
    public static T SetParent<T>(this T component, Node? parent)
        where T : Component
    {
        component.Node.SetParent(parent);
        return component;
    }
}
