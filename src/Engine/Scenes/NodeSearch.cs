/*
 * Finds objects by type around a node: on the node itself, up through its parents, or down through
 * its subtree. Find is the single-node step that the upward searches repeat, while the downward
 * ones share the recursive Collect. The Find methods return null when nothing matches, whereas Get
 * and RequireInParents throw.
 */
namespace CountingHouse.Engine.Scenes;

/// <summary>Searches by class or interface. They match a node itself as well as its components, and start with it.</summary>
public static class NodeSearch
{
    public static T? Find<T>(this Node node)
        where T : class
    {
        if (node is T self)
            return self;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                return match;
        }
        return null;
    }

    public static T Get<T>(this Node node)
        where T : class =>
        node.Find<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");

    /// <summary>
    /// Takes the nearest match, going up one parent at a time until the root, and never looks at
    /// whether a node is active.
    /// </summary>
    public static T? FindInParents<T>(this Node node)
        where T : class => node.Find<T>() ?? node.Parent?.FindInParents<T>();

    public static T RequireInParents<T>(this Node node)
        where T : class =>
        node.FindInParents<T>() ?? throw new InvalidOperationException($"{node.Path} is under no {typeof(T).Name}.");

    /// <summary>
    /// Collects every match before it takes the first, so it costs a full walk and a list.
    /// </summary>
    public static T? FindInChildren<T>(this Node node, bool includeInactive = false)
        where T : class => node.FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Depth first, in sibling order.</summary>
    public static List<T> FindAllInChildren<T>(this Node node, bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(node, includeInactive, found);
        return found;
    }

    /// <summary>The same, added to a list that the caller keeps.</summary>
    internal static void Collect<T>(Node node, bool includeInactive, List<T> found)
    {
        if (node is T self)
            found.Add(self);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                found.Add(match);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // Tests the child's own switch, so an inactive child hides its whole subtree, but the
            // node where the search starts is searched even if it is inactive itself.
            if (includeInactive || node.Children[i].IsActive)
                Collect(node.Children[i], includeInactive, found);
        }
    }
}
