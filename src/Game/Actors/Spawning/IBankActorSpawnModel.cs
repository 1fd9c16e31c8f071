using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Spawning;

public interface IBankActorSpawnModel
{
    /// <summary>Of a kind drawn by the bank's reputation.</summary>
    void SpawnCustomer();
    void SpawnCustomer(int customerLevel);

    /// <summary>Fills the bank with one customer for each unlocked marketing desk.</summary>
    void Initialize();
}

public interface IBankActorSpawnModelFactory : IFactory<RegionId, IBankActorSpawnModel>;

public interface IBankActorSpawnCollectionModel
{
    IReadOnlyList<IBankActorSpawnModel> All { get; }
}

public interface ICheatCustomerSpawner
{
    void SpawnCustomer();
    void SpawnCustomer(int customerLevel);
}
