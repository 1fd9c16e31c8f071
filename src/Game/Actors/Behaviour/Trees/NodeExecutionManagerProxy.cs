/*
 * Forwards each request to a target manager that can be swapped, so nodes holding the proxy need
 * not be told when it changes.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees;

public interface INodeExecutionManagerProxy
{
    void Set(INodeExecutionManager manager);
}

/// <summary>Lets the nodes of a finished sub-tree report to the tree that it is spliced into.</summary>
public sealed class NodeExecutionManagerProxy(INodeExecutionManager target)
    : INodeExecutionManager,
        INodeExecutionManagerProxy
{
    public IReadOnlyList<IManagedNode> ActiveNodes => target.ActiveNodes;

    /// <summary>
    /// The running nodes are not carried over. A node started under the old target would be refused
    /// by RequestComplete on a new one that doesn't list it.
    /// </summary>
    public void Set(INodeExecutionManager manager) => target = manager;

    public bool RequestExecute(IManagedNode node) => target.RequestExecute(node);

    public bool RequestComplete(IManagedNode node) => target.RequestComplete(node);

    public bool RequestStop(IManagedNode node) => target.RequestStop(node);
}

public interface INodeExecutionManagerFactory
{
    INodeExecutionManager Create();
}

public sealed class DefaultNodeExecutionManagerFactory(ILogger logger) : INodeExecutionManagerFactory
{
    /// <summary>
    /// Wrapped from the start, so that the manager can still be redirected after nodes have
    /// received it.
    /// </summary>
    public INodeExecutionManager Create() => new NodeExecutionManagerProxy(new DefaultNodeExecutionManager(logger));
}
