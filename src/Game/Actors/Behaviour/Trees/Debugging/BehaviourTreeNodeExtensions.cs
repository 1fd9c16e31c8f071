/*
 * Shortens a node's type name for display by cutting the generic suffix and the word Node:
 * SequenceNode becomes Sequence.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Debugging;

public static class BehaviourTreeNodeExtensions
{
    public static string FriendlyName(this IBehaviourTreeNode node) => NameOf(node);

    public static string FriendlyName(this IManagedNode node) => NameOf(node);

    private static string NameOf(object node) => node.GetType().Name.Split('`')[0].Replace("Node", "");
}
