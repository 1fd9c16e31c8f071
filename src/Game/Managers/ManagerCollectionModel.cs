/*
 * Creates one model for each manager in the data table, owned or not, and offers them as a list in
 * table order and by id. It merges their separate properties into two streams for the whole
 * collection, one counting the owned and one telling that some card count has changed. The second
 * carries no value, so a listener reads the counts it needs from the managers.
 */
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.Managers;

public interface IManagerCollectionModel
{
    IReadOnlyList<IManagerModel> Managers { get; }
    IReadOnlyReactiveProperty<int> UnlockedManagers { get; }

    /// <summary>At most once a frame, and once after subscribing.</summary>
    IObservable<Unit> OnManagerCardCountChanged { get; }

    IManagerModel GetManager(int id);
}

public sealed class ManagerCollectionModel : IManagerCollectionModel
{
    private readonly Dictionary<int, IManagerModel> _byId;

    /// <param name="stage">Asked for so that it is made first: in a new bank it clears the assignments.</param>
    public ManagerCollectionModel(
        ManagerModel.Factory factory,
        IManagerSystemPersistence persistence,
        IManagerData data,
        IStagePersistence stage,
        IDisposer disposer
    )
    {
        Managers = [.. data.Managers.Select(id => factory.Create(persistence.GetManagerPersistence(id)))];
        _byId = Managers.ToDictionary(manager => manager.Id);
        // Recounted whenever one manager's Unlocked changes: owned, not owned, owned gives 2. It
        // holds 0 until the first count arrives.
        UnlockedManagers = Managers
            .Select(manager => manager.Unlocked)
            .CombineLatest(owned => owned.Count(isOwned => isOwned))
            .ToReadOnlyReactiveProperty(0)
            .AddTo(disposer);
        OnManagerCardCountChanged = Managers
            .Select(manager => manager.Upgrade.DuplicateAmount)
            .CombineLatest(_ => Unit.Default)
            .OncePerFrame();
    }

    public IReadOnlyList<IManagerModel> Managers { get; }
    public IReadOnlyReactiveProperty<int> UnlockedManagers { get; }
    public IObservable<Unit> OnManagerCardCountChanged { get; }

    /// <summary>
    /// Throws for an id that is not in the data table.
    /// </summary>
    public IManagerModel GetManager(int id) => _byId[id];
}
