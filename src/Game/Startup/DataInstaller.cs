/*
 * Registers the game data shared by every bank: JSON tables by path, then the importers over them.
 * Most bindings only describe how to get a value, so their order here does not matter and a table
 * is read on first request. The manager and business mode tables differ, as they are loaded and
 * imported while this installer runs.
 */
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Startup;

/// <summary>The tables that hold for every bank, and their importers.</summary>
public sealed class DataInstaller : Installer
{
    public override void InstallBindings()
    {
        // The tables, each read when first asked for
        BindContent<GameItemsEntity>("tables/items.json");
        BindContent<GameItemTypeDefinitionsEntity>("tables/item-types.json");
        BindContent<GameItemWeightsEntity>("tables/item-weights.json");
        BindContent<InstantCashEntity>("tables/instant-cash.json");
        BindContent<ReputationLevelsEntity>("tables/reputation-levels.json");
        BindContent<CustomerTable>("tables/customers.json");
        BindContent<StageMultipliersEntity>("tables/stage-multipliers.json");
        BindContent<StageInitialCashEntity>("tables/stage-initial-cash.json");
        BindContent<ManagerGachaLootTableEntity>("tables/chest-loot.json");
        BindContent<ManagerGachaUnlockingFactorsEntity>("tables/chest-unlocking.json");

        // Their importers
        Bind<GameItemImporter>().AsInterfaces();
        Bind<GameItemWeightsImporter>().AsInterfaces();
        Bind<World.Features.FeatureUnlockImporter>().AsInterfaces();
        Bind<InstantCashImporter>().AsInterfaces();
        Bind<Actors.Movement.MovementImporter>().AsInterfaces();
        // Customers need the reputation data to be expanded, so the lambda resolves both on
        // request. That is why ReputationData can be bound after it.
        BindMethod(container => container.Resolve<CustomerTable>().Expand(container.Resolve<IReputationData>()))
            .AsInterfaces();
        Bind<ReputationData>().AsInterfaces();
        Bind<ManagerGachaImporter>().AsInterfaces();
        Bind<PrestigeData>().AsInterfaces();
        // The argument is evaluated at once, so a failure to load or import this table stops the
        // installation, even when only validating.
        BindInstance<IManagerData>(ContentFile.Load<ManagerTable>(ManagerTable.Path).Import());
        BindInstance<IBusinessModeData>(ContentFile.Load<BusinessModeTable>(BusinessModeTable.Path).Import());
    }
}
