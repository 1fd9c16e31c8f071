/*
 * Plays the put-money animation for as long as the carried amount takes to transfer with the held
 * component's effect, then succeeds. Fails when there is neither a storage nor an earned item to
 * measure.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

/// <summary>The time that handing over takes, at a desk or at the vault. The money moves in the next step.</summary>
public sealed class WaitForStoreCashNode(IActor actor, IBlackboard blackboard, IPlayableStageModel stage)
    : AbstractProgressNode(actor, blackboard)
{
    private const string Trigger = nameof(ActorAnimation.PutMoney);

    private Action? _stored;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        // The actor's own storage comes first, even when it holds 0. The earned item is only
        // viewed, so that the storing step still finds it.
        var carried =
            Actor.Get<ICashStorageDataComponent>()?.CashStored.Value ?? Blackboard.EarnCurrencyItem.View()?.Amount;
        if (carried is not { } amount)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        var area = stage.AreaOf(HeldPoint);
        var effect = area.Components[HeldPoint.ComponentId].EffectModel;
        Animation.SetTrigger(Trigger);
        RunProgress(ComponentEffectCalculation.GetCashTransferTimeObservable(amount, effect, area), _stored ??= Stored);
    }

    private void Stored()
    {
        Animation.ResetTrigger(Trigger);
        Succeed();
    }
}
