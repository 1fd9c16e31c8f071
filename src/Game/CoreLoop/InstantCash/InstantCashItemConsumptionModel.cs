/*
 * Ties the instant cash item to cash: the base class gets GetCurrentInstantCash as a delegate, so
 * the income is read on each call, not fixed at construction.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public interface IInstantCashItemConsumptionModel : IGameItemConsumptionModel;

/// <summary>The item's amount counts minutes of income.</summary>
public sealed class InstantCashItemConsumptionModel(IInstantCashCalculationModel income)
    : MinutesItemConsumptionModel(GameItemType.InstantCash, GameItemType.Cash, income.GetCurrentInstantCash),
        IInstantCashItemConsumptionModel;
