/*
 * Opens the chests in a reward line: it draws the managers, publishes an opening event and returns
 * the cards grouped by manager. The draw moves saved roll counters, so Consume cannot serve as a
 * preview and a second call is a second opening. The cards are only returned, not added to any
 * manager here.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Shop;

namespace CountingHouse.Game.Managers.Gacha;

public interface IManagerGachaConsumptionModel : IGameItemConsumptionModel;

/// <summary>Turns a chest line of a reward into cards: one for each unit of its amount.</summary>
public sealed class ManagerGachaConsumptionModel(
    IManagerGachaModel gacha,
    IEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions,
    IManagerCollectionModel managers
) : IManagerGachaConsumptionModel
{
    public GameItemType GameItemType => GameItemType.ManagerChest;

    public IRewardItem[] Consume(IRewardItem item)
    {
        var type = item.SubType.ToGachaType();
        var drawn = gacha.DrawManagers(type, (int)item.Amount);
        // An amount below one draws nothing. Leaving here publishes no event and keeps drawn[0]
        // below valid.
        if (drawn.Count == 0)
            return [];

        // A chest without a purchase payload is reported as Cash.
        var currency = item.TryGetPayloadAs<PurchasePayload>(out var purchase)
            ? (CurrencyType)purchase.CurrencyType
            : CurrencyType.Cash;
        // One event goes out for the whole line, however many chests it holds, and it names just
        // the first manager drawn.
        transactions.Publish(payloads.CreateBriefcaseOpenEventPayload(managers.GetManager(drawn[0]), type));
        // Repeats become one item with a count: draws of 4, 7 and 4 give two cards of manager 4
        // and one of manager 7.
        return [.. drawn.CountBy(id => id).Select(cards => Cards(cards.Key, cards.Value, new(currency, type)))];
    }

    private static RewardItem Cards(int id, int amount, ManagerGachaFeedbackPayload payload)
    {
        var cards = new RewardItem(GameItemType.ManagerCard, id, amount);
        cards.SetFeedbackPayload(payload);
        return cards;
    }
}
