/*
 * Starts the children in order and counts their reports down in variables that belong to one run.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Structure;

/// <summary>Runs all children at once and ends on the first <paramref name="maxResults"/> reports; below 1, on all.</summary>
public sealed class ParallelNode(int maxResults) : AbstractStructuralNode
{
    public override void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // With three children, a maxResults of 2 awaits 2, while 5 or 0 awaits 3.
        var awaited = maxResults < 1 ? ChildNodes.Count : Math.Min(maxResults, ChildNodes.Count);
        var result = NodeStatus.Success;
        if (awaited == 0)
            onNodeCompleted(result);
        // A child may report before its Execute returns. Once enough have, the rest are not
        // started.
        for (var i = 0; i < ChildNodes.Count && awaited > 0; i++)
            ChildNodes[i].Execute(OnChildCompleted);

        void OnChildCompleted(NodeStatus status)
        {
            if (status == NodeStatus.Failure)
                result = status;
            // Reports after the last awaited one take the count below zero and are ignored.
            if (--awaited != 0)
                return;
            onNodeCompleted(result);
            Stop();
        }
    }
}
