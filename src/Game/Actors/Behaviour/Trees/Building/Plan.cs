/*
 * Describes a tree as a value and replays it on a builder. A plan is either a leaf, converted
 * implicitly from an action node, or an opener with child plans. AddTo walks it depth first, so
 * Sequence(a, Selector(b, c)) becomes Sequence, Do a, Selector, Do b, Do c, End, End.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Building;

/// <summary>A tree, or a piece of one, written as nested calls. It spells itself out to a builder.</summary>
public readonly struct Plan
{
    /// <summary>
    /// The action of a leaf, or the condition of a RepeatUntil; null for the other structural
    /// plans.
    /// </summary>
    private readonly IBehaviourTreeNode? _node;
    /// <summary>
    /// Null marks a leaf. The condition comes in as an argument, so the lambdas can be static and
    /// capture nothing.
    /// </summary>
    private readonly Opener? _open;
    private readonly Plan[] _children;

    private Plan(IBehaviourTreeNode? node, Opener? open, Plan[] children) =>
        (_node, _open, _children) = (node, open, children);

    private delegate void Opener(IBehaviourTreeBuilder builder, IBehaviourTreeNode? condition);

    public static implicit operator Plan(AbstractActionNode leaf) => new(leaf, null, []);

    public static Plan Sequence(params Plan[] steps) => new(null, static (builder, _) => builder.Sequence(), steps);

    public static Plan SequenceAsSuccess(params Plan[] steps) =>
        new(null, static (builder, _) => builder.SequenceAsSuccess(), steps);

    public static Plan Selector(params Plan[] choices) => new(null, static (builder, _) => builder.Selector(), choices);

    public static Plan RepeatUntil(IBehaviourTreeNode condition, params Plan[] steps) =>
        new(condition, static (builder, until) => builder.RepeatUntil(until!), steps);

    public IBehaviourTreeBuilder AddTo(IBehaviourTreeBuilder builder)
    {
        if (_open is null)
            return builder.Do(_node!);
        _open(builder, _node);
        foreach (var child in _children)
            child.AddTo(builder);
        return builder.End();
    }
}
