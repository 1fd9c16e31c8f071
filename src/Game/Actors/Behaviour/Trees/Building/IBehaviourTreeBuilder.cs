namespace CountingHouse.Game.Actors.Behaviour.Trees.Building;

/// <summary>Each structural operation opens a node that takes what follows as its children, up to its <see cref="End"/>.</summary>
public interface IBehaviourTreeBuilder
{
    IBehaviourTreeBuilder Do(IBehaviourTreeNode node);
    IBehaviourTreeBuilder Sequence();
    IBehaviourTreeBuilder SequenceAsSuccess();
    IBehaviourTreeBuilder SequenceAsFailure();
    IBehaviourTreeBuilder SequenceIf(IBehaviourTreeNode condition);
    IBehaviourTreeBuilder Parallel(int maxResults);
    IBehaviourTreeBuilder Selector();
    IBehaviourTreeBuilder RepeatUntil(IBehaviourTreeNode condition);
    IBehaviourTreeBuilder DoAsFailure(IBehaviourTreeNode node);
    IBehaviourTreeBuilder DoAsSuccess(IBehaviourTreeNode node);
    IBehaviourTreeBuilder DoAsLogged(IBehaviourTreeNode node, bool includeStackTrace = false);
    IBehaviourTreeBuilder Splice(IBehaviourTree subTree);
    IBehaviourTreeBuilder End();
    IBehaviourTree Build();
}
