using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public sealed class CashCartCheckIfFullConditionalNode(
    IActor actor,
    IBlackboard blackboard,
    bool expected,
    IPlayableStageModel stage
) : AbstractInstantNode(actor, blackboard)
{
    // Topping up can fall short by a rounding error, and that is not worth a trip to another desk.
    private const double FullShare = 1 - 1e-12;

    private readonly ICashStorageDataComponent _load = actor.Require<ICashStorageDataComponent>();
    private readonly IComponentModel _cart = stage.ComponentOf(actor);

    protected override bool Run()
    {
        var isFull = _load.CashStored.Value >= _cart.EffectModel.BoostedEffectValue.Value * FullShare;
        return isFull == expected;
    }
}
