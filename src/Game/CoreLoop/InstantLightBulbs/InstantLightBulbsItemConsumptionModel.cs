/*
 * Ties the instant light bulbs item to light bulbs through GetCurrentInstantLightBulbs, which uses
 * the rate at the time of the call; five minutes are worth at least 5 bulbs.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.CoreLoop.InstantLightBulbs;

public interface IInstantLightBulbsItemConsumptionModel : IGameItemConsumptionModel;

/// <summary>The item's amount counts minutes of idle light bulbs.</summary>
public sealed class InstantLightBulbsItemConsumptionModel(IInstantLightBulbsCalculationModel bulbs)
    : MinutesItemConsumptionModel(
        GameItemType.InstantLightBulbs,
        GameItemType.LightBulbs,
        bulbs.GetCurrentInstantLightBulbs
    ),
        IInstantLightBulbsItemConsumptionModel;
