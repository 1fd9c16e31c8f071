/*
 * Turns a written plan of steps into a behaviour tree for one actor. Create stores the actor and
 * its blackboard, asks the subclass for a plan through CreateTree, adds it to a new builder,
 * builds the tree and clears both again. The step methods pass the stored pair to their nodes and
 * take other needs from NodeServices, so they are of use only between Prepare and Reset. Larger
 * steps, such as queueing for an interaction, are put together from the smaller ones.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.Behaviour.Nodes.Cash;
using CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;
using CountingHouse.Game.Actors.Behaviour.Nodes.Life;
using CountingHouse.Game.Actors.Behaviour.Nodes.Statistics;
using CountingHouse.Game.Actors.Behaviour.Nodes.Waiting;
using CountingHouse.Game.Actors.Behaviour.Nodes.Walking;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Behaviour.Trees.Building;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.Economy.Currencies;
using static CountingHouse.Game.Actors.Behaviour.Trees.Building.Plan;

namespace CountingHouse.Game.Actors.Behaviour;

public interface IBehaviourTreeFactory
{
    IBehaviourTree Create(IActor actor, IBlackboard blackboard);
}

/// <summary>The words that trees are written in. Each call makes a new node for the actor whose tree is being built.</summary>
public abstract class AbstractBehaviourTreeFactory(NodeServices services) : IBehaviourTreeFactory
{
    protected NodeServices Services => services;

    /// <summary>
    /// Null outside Prepare and Reset. One factory can build only one tree at a time: a nested or
    /// parallel Create would swap the actor under the first.
    /// </summary>
    protected IActor Actor { get; private set; } = null!;
    protected IBlackboard Blackboard { get; private set; } = null!;

    public IBehaviourTree Create(IActor actor, IBlackboard blackboard)
    {
        Prepare(actor, blackboard);
        try
        {
            return CreateTree().AddTo(Builder()).Build();
        }
        finally
        {
            // Runs even when CreateTree throws, so a failed build leaves no actor behind for later
            // steps to pick up.
            Reset();
        }
    }

    /// <summary>
    /// Create calls this itself; a caller that uses it directly has to call Reset afterwards, as
    /// Create does.
    /// </summary>
    public void Prepare(IActor actor, IBlackboard blackboard) => (Actor, Blackboard) = (actor, blackboard);

    public void Reset() => (Actor, Blackboard) = (null!, null!);

    /// <summary>
    /// Called once per tree, with Actor and Blackboard already set. An override should make its
    /// nodes anew on each call, since a node is tied to the actor it was made with.
    /// </summary>
    protected abstract Plan CreateTree();

    protected IBehaviourTreeBuilder Builder() => services.Builders.Create();

    /// <summary>
    /// A sequence stops at the first step that fails, so the actor does not set off for a place
    /// that could not be resolved.
    /// </summary>
    protected Plan GoToLocation(WorldLocation location) =>
        Sequence(SetWorldTarget(location), ResolveWorldTarget(), GoTo());

    /// <summary>Takes a free point, at once or after queueing, and steps onto it. The walk there is timed.</summary>
    protected Plan TrackedInteractionSubTree(Interaction queue, Interaction interaction, LiveStatisticsType timedAs)
    {
        // The selector tries the direct way first and turns to the queue only if that fails. After
        // the wait the whole step runs again, request included.
        return Selector(StepUp(), Sequence(EnterQueue(queue), WaitInQueue(), StepUp()));

        // A function and not a stored plan, because it is used twice and each use needs nodes of
        // its own. The start stamp follows the request, so a refused request starts no timing and
        // the time spent in the queue is left out.
        Plan StepUp() =>
            Sequence(
                RequestInteraction(interaction),
                TrackLiveStatisticsTimeStamp(timedAs, isEnd: false),
                GoTo(),
                EnterInteraction(),
                TrackLiveStatisticsTimeStamp(timedAs, isEnd: true)
            );
    }

    /// <summary>
    /// Makes the same two attempts as the tracked version, at once and then after queueing, but
    /// records no times.
    /// </summary>
    protected Plan TryInteractionSubTree(Interaction queue, Interaction interaction)
    {
        return Selector(StepUp(), Sequence(EnterQueue(queue), WaitInQueue(), StepUp()));

        Plan StepUp() => Sequence(RequestInteraction(interaction), GoTo(), EnterInteraction());
    }

    protected Plan StartLife() => new StartLifeNode(Actor, Blackboard);

    protected Plan EndLife() => new EndLifeNode(Actor, Blackboard, services.Registrar);

    protected Plan SetVisibility(bool isVisible) => new SetVisibilityNode(Actor, Blackboard, isVisible);

    protected Plan SetWorldPosition(WorldLocation location) =>
        new SetWorldPositionNode(Actor, Blackboard, location, services.Locations);

    /// <summary>
    /// Gets no location service, so it can only note the target; ResolveWorldTarget, which has one,
    /// must follow before GoTo.
    /// </summary>
    protected Plan SetWorldTarget(WorldLocation location) => new SetWorldTargetNode(Actor, Blackboard, location);

    protected Plan ResolveWorldTarget() => new ResolveWorldTargetNode(Actor, Blackboard, services.Locations);

    /// <summary>
    /// Takes no destination, so an earlier step has to provide it, such as ResolveWorldTarget or
    /// RequestInteraction.
    /// </summary>
    protected Plan GoTo() => new GoToNode(Actor, Blackboard);

    protected Plan RequestInteraction(Interaction interaction) =>
        new RequestInteractionNode(Actor, Blackboard, interaction, services.Points, services.Distributions);

    protected Plan AwaitInteraction(Interaction interaction) =>
        new AwaitInteractionNode(Actor, Blackboard, interaction, services.Points);

    /// <summary>
    /// Names no interaction and relies on the one requested earlier in the plan, so it comes after
    /// RequestInteraction and the walk.
    /// </summary>
    protected Plan EnterInteraction() => new EnterInteractionNode(Actor, Blackboard);

    protected Plan ReleaseInteraction() => new ReleaseInteractionNode(Actor, Blackboard);

    protected Plan ShowInteractionIntent(Interaction interaction) =>
        new ShowInteractionIntentNode(Actor, Blackboard, interaction);

    protected Plan EnterQueue(Interaction interaction) =>
        new EnterQueueNode(Actor, Blackboard, interaction, services.Queues, services.Distributions);

    protected Plan WaitInQueue() => new WaitInQueueNode(Actor, Blackboard);

    protected Plan ResetCurrentSlot() => new ResetCurrentSlotNode(Actor, Blackboard);

    protected Plan Wait(double seconds) => new WaitNode(Actor, Blackboard, seconds, services.Timers);

    protected Plan AwaitProgress(double seconds) => new AwaitProgressNode(Actor, Blackboard, seconds);

    protected Plan WaitForComponentInteraction() =>
        new WaitForComponentInteractionNode(Actor, Blackboard, services.Stage);

    protected Plan ResolveCustomerValue() => new ResolveCustomerValueNode(Actor, Blackboard, services.CustomerValues);

    protected Plan SetEarnCurrency(CurrencyType type, double amount) =>
        new SetEarnCurrencyNode(Actor, Blackboard, type, amount);

    protected Plan WaitForStoreCash() => new WaitForStoreCashNode(Actor, Blackboard, services.Stage);

    protected Plan WaitForGrabCash(ActorType source) =>
        new WaitForGrabCashNode(Actor, Blackboard, source, services.Stage, services.Actors);

    protected Plan StoreCurrencyOnServiceDesk() =>
        new StoreCurrencyOnServiceDeskNode(Actor, Blackboard, services.Actors, services.Statistics);

    protected Plan TrackCustomerValueToLiveStatistics() =>
        new TrackCustomerValueToLiveStatisticsNode(Actor, Blackboard, services.CustomerValues, services.Statistics);

    /// <summary>
    /// Stamps are used in pairs of the same type, first with isEnd false and then with true, as in
    /// TrackedInteractionSubTree.
    /// </summary>
    protected Plan TrackLiveStatisticsTimeStamp(LiveStatisticsType type, bool isEnd) =>
        new LiveStatisticsTimeStampNode(Actor, Blackboard, type, isEnd, services.Statistics, services.Clock);

    /// <summary>
    /// Outside debug builds an empty node takes the place of the message, so a plan can list debug
    /// steps without checking the build.
    /// </summary>
    protected Plan DebugStep(string message) =>
        services.Build.IsDebugBuild ? new DebugStepNode(Actor, Blackboard, message) : Empty();

    protected Plan Empty() => new EmptyNode(Actor, Blackboard);

    /// <summary>
    /// Typed as the node and not as a Plan, so the caller can still work with the node itself
    /// before it joins a plan.
    /// </summary>
    protected InfiniteNode Infinite() => new(Actor, Blackboard);
}
