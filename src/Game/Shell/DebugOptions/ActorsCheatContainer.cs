/*
 * Offers debug options that spawn a customer, with or without a chosen level, and that turn
 * spawning on or off through the marketing model. The constructor registers them all, and the
 * level lives in a property that keeps it within bounds.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Staffing;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class ActorsCheatContainer : AbstractCheatContainer
{
    private readonly int _lowestLevel;
    private readonly int _highestLevel;

    /// <summary>
    /// At least one customer id must exist, because Min and Max throw on an empty sequence of
    /// numbers.
    /// </summary>
    public ActorsCheatContainer(
        IDisposer disposer,
        ICheatCustomerSpawner spawner,
        IMarketingOfficeProcessorCollectionModel marketing,
        ICustomerValueData customers
    )
        : base(disposer)
    {
        // Only a level that has customers can be spawned, so the value starts at one and stays among them.
        (_lowestLevel, _highestLevel) = (customers.CustomerIds.Min(), customers.CustomerIds.Max());
        // The bounds have to be set before this line, since the setter clamps against them.
        CustomerLevel = _lowestLevel;
        Action("SpawnCustomer", "Actors", 10, spawner.SpawnCustomer);
        Value("CustomerLevel", "Actors", 11, () => CustomerLevel, level => CustomerLevel = level);
        Action("SpawnCustomerAtLevel", "Actors", 12, () => spawner.SpawnCustomer(CustomerLevel));
        Action("DisableCustomerSpawning", "Actors", 13, () => marketing.SetSpawningEnabled(false));
        Action("EnableCustomerSpawning", "Actors", 14, () => marketing.SetSpawningEnabled(true));
    }

    public int CustomerLevel
    {
        get;
        // With ids from 1 to 40, typing 0 gives 1 and typing 99 gives 40.
        private set => field = Math.Clamp(value, _lowestLevel, _highestLevel);
    }
}
