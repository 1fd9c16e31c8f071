/*
 * Creates builders that share the disposer, logger and ticker, but gives each its own execution
 * manager, so separate trees track their running nodes separately.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Building;

public interface IBehaviourTreeBuilderFactory
{
    IBehaviourTreeBuilder Create();
}

public sealed class BehaviourTreeBuilderFactory(
    IDisposer disposer,
    ILogger logger,
    IBehaviourTreeTicker ticker,
    INodeExecutionManagerFactory managers
) : IBehaviourTreeBuilderFactory
{
    public IBehaviourTreeBuilder Create() => new BehaviourTreeBuilder(disposer, logger, ticker, managers.Create());
}
