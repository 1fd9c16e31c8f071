/*
 * Times the loading of cash from a pile into the actor's own storage, and moves it in one go when
 * the time is up. ExecuteInternal fixes the first amount, Replan adjusts the running progress when
 * the pile or the cart's boosted value changes, and Finish makes the transfer. They share the
 * local transferring, the amount that the current duration stands for.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

/// <summary>Loads as much of a pile as fits, including what is added to it meanwhile.</summary>
public sealed class WaitForGrabCashNode(
    IActor actor,
    IBlackboard blackboard,
    ActorType sourceType,
    IPlayableStageModel stage,
    IActorResolver actors
) : AbstractProgressNode(actor, blackboard)
{
    private const string Trigger = nameof(ActorAnimation.TakeMoney);

    /// <summary>
    /// Looked up afresh on each read, so Finish can tell whether the pile still exists.
    /// </summary>
    private ICashStorageDataComponent? Source =>
        actors.StorageOf(sourceType, HeldPoint.RegionId, HeldPoint.AreaId, HeldPoint.ComponentId);

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (
            stage.ComponentAt(Actor.Require<IWorldAssociationActorComponent>()) is not { EffectModel: var cart }
            || Source is not { } pile
        )
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        var load = Actor.Require<ICashStorageDataComponent>();
        var area = stage.AreaOf(HeldPoint);
        var transferring = Transferable();

        Animation.SetTrigger(Trigger);
        // The current values are skipped, as transferring already accounts for them.
        pile.CashStored.SkipValueOnSubscribe().SubscribeBlind(Replan).AddTo(LifeCycle);
        cart.BoostedEffectValue.SkipValueOnSubscribe().SubscribeBlind(Replan).AddTo(LifeCycle);
        RunProgress(ComponentEffectCalculation.GetCashTransferTimeObservable(transferring, cart, area), Finish);

        // A cart that loses its manager can hold more than its capacity; it does not put the excess back.
        double Transferable() =>
            Math.Max(0, Math.Min(pile.CashStored.Value, cart.BoostedEffectValue.Value - load.CashStored.Value));

        void Replan()
        {
            if (!Progress.IsActive.Value)
                return;
            var planned = transferring;
            transferring = Transferable();
            // Only the difference is timed: going from 100 planned to 130 adds the time for 30,
            // while a drop to 80 passes -20.
            Progress.Extend(ComponentEffectCalculation.GetCashTransferTimeValue(transferring - planned, cart, area));
        }

        void Finish()
        {
            var source = Source;
            if (source is not null)
                load.AddCash(source.TakeCash(transferring));
            Animation.ResetTrigger(Trigger);
            onNodeCompleted(source is null ? NodeStatus.Failure : NodeStatus.Success);
        }
    }
}
