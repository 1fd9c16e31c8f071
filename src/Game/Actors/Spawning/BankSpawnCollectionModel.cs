using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Spawning;

/// <summary>One spawner for each region. Making it starts the bank's first customers on their way.</summary>
public sealed class BankSpawnCollectionModel(IPlayableStageModel stage, IBankActorSpawnModelFactory spawners)
    : IBankActorSpawnCollectionModel,
        ICheatCustomerSpawner
{
    public IReadOnlyList<IBankActorSpawnModel> All { get; private set; } = [];

    [Inject]
    public void Initialize()
    {
        All = [.. stage.AvailableRegions.Select(spawners.Create)];
        foreach (var spawner in All)
            spawner.Initialize();
    }

    public void SpawnCustomer() => All[0].SpawnCustomer();

    public void SpawnCustomer(int customerLevel) => All[0].SpawnCustomer(customerLevel);
}
