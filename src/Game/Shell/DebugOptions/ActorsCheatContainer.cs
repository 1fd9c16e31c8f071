using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.CoreLoop.Staffing;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class ActorsCheatContainer : AbstractCheatContainer
{
    public ActorsCheatContainer(
        IDisposer disposer,
        ICheatCustomerSpawner spawner,
        IMarketingOfficeProcessorCollectionModel marketing
    )
        : base(disposer)
    {
        Action("SpawnCustomer", "Actors", 10, spawner.SpawnCustomer);
        Value("CustomerLevel", "Actors", 11, () => CustomerLevel, level => CustomerLevel = level);
        Action("SpawnCustomerAtLevel", "Actors", 12, () => spawner.SpawnCustomer(CustomerLevel));
        Action("DisableCustomerSpawning", "Actors", 13, () => marketing.SetSpawningEnabled(false));
        Action("EnableCustomerSpawning", "Actors", 14, () => marketing.SetSpawningEnabled(true));
    }

    public int CustomerLevel { get; private set; }
}
