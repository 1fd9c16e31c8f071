/*
 * Keeps a list of the running nodes, which RequestExecute joins and the other two requests leave,
 * and answers each request with whether it was granted.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees;

/// <summary>Knows which action nodes of a tree are running, and refuses what would run or end one twice.</summary>
public interface INodeExecutionManager
{
    IReadOnlyList<IManagedNode> ActiveNodes { get; }

    bool RequestExecute(IManagedNode node);
    bool RequestComplete(IManagedNode node);
    bool RequestStop(IManagedNode node);
}

public sealed class DefaultNodeExecutionManager(ILogger logger) : INodeExecutionManager
{
    private readonly List<IManagedNode> _running = [];

    /// <summary>
    /// This is the live list and not a copy, so it changes as nodes start and end.
    /// </summary>
    public IReadOnlyList<IManagedNode> ActiveNodes => _running;

    public bool RequestExecute(IManagedNode node)
    {
        if (_running.Contains(node))
        {
            logger.Error($"Denied EXECUTE to [{node.NodeId}]! Already running!");
            return false;
        }
        _running.Add(node);
        return true;
    }

    public bool RequestComplete(IManagedNode node)
    {
        if (_running.Remove(node))
            return true;
        logger.Error($"Denied COMPLETE to [{node.NodeId}]! Not currently running!");
        return false;
    }

    /// <summary>
    /// A refusal is not logged here, because structural nodes pass Stop on to every child, running
    /// or not.
    /// </summary>
    public bool RequestStop(IManagedNode node) => _running.Remove(node);
}
