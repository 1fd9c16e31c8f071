using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Scenes;

public static class EngineObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] this object? target) =>
        target is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Leaves the rotation as it is.</summary>
    public static void ResetLocal(this Node node) =>
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);

    /// <summary>Keeps the local pose, not the one in the world.</summary>
    public static T SetParent<T>(this T component, Node? parent)
        where T : Component
    {
        component.Node.SetParent(parent);
        return component;
    }
}
