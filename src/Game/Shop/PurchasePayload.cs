using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Shop;

/// <summary>Travels with each bought item: the number of the currency that paid for it.</summary>
public sealed record PurchasePayload(int CurrencyType) : IRewardItemFeedbackPayload;
