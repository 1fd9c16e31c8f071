/*
 * Pays out the money waiting on the blackboard. It consumes the item, multiplies the amount by the
 * income boost, adds the total to the player's currency and the vault statistic, and shows the
 * gain. It needs a filled EarnCurrencyItem and a point still held by the actor.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Cash;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

/// <summary>The moment at which the bank's takings become the player's.</summary>
public sealed class EarnCurrencyNode(
    IActor actor,
    IBlackboard blackboard,
    ICurrencyCollectionProvider currencies,
    ICurrencyGainEffectModel gainEffect,
    ILiveStatisticsModel statistics,
    IBoostResolver boosts,
    IMultiplicativeBoostsCombinationStrategy multiplied,
    IDisposer disposer
) : AbstractInstantNode(actor, blackboard)
{
    private readonly BoostableValue _incomeBoost = new BoostableValue(
        multiplied,
        boosts.Get(BoostEffectType.Income)
    ).AddTo(disposer);

    protected override bool Run()
    {
        // Without an item the step fails and nothing is booked. Consuming it keeps the same money
        // from being paid twice.
        if (Blackboard.EarnCurrencyItem.Consume() is not { } item)
            return false;
        // The boost is read at payout, not when the cash was collected: 200 at a boost of 1.5
        // earns 300.
        var total = item.Amount * _incomeBoost.TotalValue.Value;
        currencies[item.Currency].Add(total, EconomyTransactionSource.Untracked);
        statistics.TrackValue(LiveStatisticsType.VaultCash, total);
        // HeldPoint throws if the actor holds no point, so the release has to come later in the
        // tree.
        gainEffect.ShowCurrencyGain(item.Currency, total, HeldPoint.FloatingTextPosition);
        Actor.Require<ICashParticlesActorComponent>().Play();
        return true;
    }

    public sealed class Factory : CustomFactory<IActor, IBlackboard, EarnCurrencyNode, EarnCurrencyNode>;
}
