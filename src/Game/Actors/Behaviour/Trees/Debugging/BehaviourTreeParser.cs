/*
 * Mirrors a behaviour tree in plain objects that can be printed as JSON. Parse copies the shape
 * once, recursing through the children of structural nodes and treating any other node as a leaf.
 * Update then marks which nodes are active, and Parse calls it once before returning.
 */
using Newtonsoft.Json;

namespace CountingHouse.Game.Actors.Behaviour.Trees.Debugging;

/// <summary>Shows where a tree stands: <c>BehaviourTreeParser.Parse(tree).ToString()</c>.</summary>
public static class BehaviourTreeParser
{
    public static ParsedBehaviourTree Parse(IBehaviourTree tree)
    {
        if (tree.StartNode is not IStructuralNode)
            throw new ArgumentException("Entry Node must be of type IStructuralNode");
        var parsed = new ParsedBehaviourTree(tree, Parse(tree.StartNode));
        parsed.Update();
        return parsed;
    }

    private static ParsedBehaviourTreeNode Parse(IBehaviourTreeNode node) =>
        new(node, node is IStructuralNode parent ? [.. parent.ChildNodes.Select(Parse)] : []);
}

public sealed class ParsedBehaviourTree(IBehaviourTree source, ParsedBehaviourTreeNode startNode)
{
    public IBehaviourTree Source => source;
    public ParsedBehaviourTreeNode StartNode { get; } = startNode;
    /// <summary>
    /// Parents come before their children. The list is flattened once, so children added to the
    /// source later are missing.
    /// </summary>
    public IReadOnlyList<ParsedBehaviourTreeNode> Nodes { get; } = [.. DepthFirst(startNode)];

    /// <summary>
    /// Call this again before printing a tree that has run on, because the flags keep the state of
    /// the last call.
    /// </summary>
    public void Update()
    {
        var active = source.ActiveNodes;
        foreach (var parsed in Nodes)
            parsed.IsActive = active.Contains(parsed.Node);
    }

    public override string ToString() => ReflectedJson.Write(StartNode, Formatting.Indented);

    private static IEnumerable<ParsedBehaviourTreeNode> DepthFirst(ParsedBehaviourTreeNode node) =>
        node.Children.SelectMany(DepthFirst).Prepend(node);
}

public sealed class ParsedBehaviourTreeNode(IBehaviourTreeNode node, ParsedBehaviourTreeNode[] children)
{
    /// <summary>
    /// Keeps the live node out of the JSON, which shows just the name, the flag and the children.
    /// </summary>
    [JsonIgnore]
    public IBehaviourTreeNode Node => node;
    public string Name => $"{node.FriendlyName()} {(IsActive ? " [ACTIVE]" : "")}";
    public bool IsActive { get; set; }
    public ParsedBehaviourTreeNode[] Children => children;
}
