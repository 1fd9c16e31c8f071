/*
 * Times one job at the held point from its area and its component's effect model. The total time
 * comes as an observable, so RunProgress gets a stream and not one fixed number, and success
 * follows when it ends.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes.Cash;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Waiting;

/// <summary>Lasts as long as the held point's component takes for one job.</summary>
public sealed class WaitForComponentInteractionNode(IActor actor, IBlackboard blackboard, IPlayableStageModel stage)
    : AbstractProgressNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        var area = stage.AreaOf(HeldPoint);
        var effect = area.Components[HeldPoint.ComponentId].EffectModel;
        RunProgress(ComponentEffectCalculation.GetTotalTimeObservable(effect, area), Succeed);
    }
}
