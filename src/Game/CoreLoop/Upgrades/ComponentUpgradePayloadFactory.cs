/*
 * Builds the telemetry payload for a component upgrade from the caller's three values and the
 * player's present position: selected area, selected region and world stage. The position is read
 * during the call, so Create has to run while the area of the upgraded component is still
 * selected.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.CoreLoop.Upgrades;

public interface IComponentUpgradePayloadFactory
{
    /// <summary>Reports an upgrade that is paid with premium currency.</summary>
    EconomyTransactionPayload Create(double cost, int componentId, int level);
}

public sealed class ComponentUpgradePayloadFactory(
    IEconomyTransactionPayloadFactory payloads,
    IPlayableAreaSelectionModel areas,
    IPlayableRegionSelectionModel regions,
    IGameWorldModel world,
    IAreaLocaConfig names
) : IComponentUpgradePayloadFactory
{
    public EconomyTransactionPayload Create(double cost, int componentId, int level)
    {
        // Read once, so that the area reported and the area whose names are searched are the same.
        var area = areas.Selected.Value;
        return payloads.CreatePremiumComponentUpgradedPayload(
            cost,
            componentId,
            level,
            area,
            regions.Selected.Value,
            world.Stage,
            names[area].GetComponentName(componentId)
        );
    }
}
