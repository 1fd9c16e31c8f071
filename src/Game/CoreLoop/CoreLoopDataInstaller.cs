/*
 * Binds the reputation, customer and instant cash tables and the related settings, each loaded
 * from a JSON file. Some tables are bound as raw content first, and a second binding then offers
 * them in the form the game reads.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Statistics;

namespace CountingHouse.Game.CoreLoop;

/// <summary>The core loop's tables and configuration that hold for every bank.</summary>
public sealed class CoreLoopDataInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<ReputationLevelsEntity>("tables/reputation-levels.json");
        Bind<ReputationData>().AsInterfaces();
        BindContent<CustomerTable>("tables/customers.json");
        // Expands the compact customer table into values and spawn rates for each level from 1 to
        // the highest reputation level, which is why it needs the reputation data.
        BindMethod(container => container.Resolve<CustomerTable>().Expand(container.Resolve<IReputationData>()))
            .AsInterfaces();
        BindContent<InstantCashEntity>("tables/instant-cash.json");
        Bind<InstantCashImporter>().AsInterfaces();

        BindContent<ReputationConfig>("config/reputation.json").AsInterfaces();
        BindContent<IdleCashTimeConfig>("config/idle-cash.json").AsInterfaces();
        BindContent<StatisticsPanelConfig>("config/statistics.json").AsInterfaces();
    }
}
