using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Managers.Gacha;

/// <summary>Tells the reveal which chest a card came from, and what paid for it.</summary>
public readonly record struct ManagerGachaFeedbackPayload(CurrencyType CurrencyType, ManagerGachaType GachaType)
    : IRewardItemFeedbackPayload;
